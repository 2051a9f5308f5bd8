namespace Corlisk.Content;

/// <summary>A level as its file tells it: only what makes it different. <see cref="LevelScene"/> adds the rest.</summary>
public sealed class LevelPlan : Asset
{
    /// <summary>Metres from one cover to the next at most. The hero runs the way with nobody to fight, at some 5 m a second.</summary>
    private const float LongestRun = 60;

    public LevelMetaDatabase.LevelType type;
    public Setting setting;
    public Daylight light;
    public Landmark landmark;

    /// <summary>Seconds the hero may stay out of cover before he is warned.</summary>
    public float exposure = 2;

    public KillCamera killCamera;

    /// <summary>Shows the pointing hand and its hints, and marks the first placed opponent.</summary>
    public bool tutorial;

    public EncounterPlan[] encounters = [];

    public enum KillCamera
    {
        /// <summary>Rides behind the bullet.</summary>
        Travel,

        /// <summary>Stays beside the hero and closes in on the victim.</summary>
        Side,
    }

    public bool IsSniper => type == LevelMetaDatabase.LevelType.Sniper;

    public bool IsChase => type == LevelMetaDatabase.LevelType.Carchase;

    /// <summary>The archetypes of the dons who appear.</summary>
    public IEnumerable<string> Bosses =>
        from encounter in encounters from opponent in encounter.Opponents where opponent.IsBoss select opponent.archetype;

    /// <summary>Refuses, as it is read, a level that could not be built: one with nobody to fight somewhere.</summary>
    /// <exception cref="ContentException">Where the file leaves out what the level needs.</exception>
    protected override void OnLoaded()
    {
        var origin = Yaml.OriginOf(this);
        if (encounters.Length == 0)
            throw Refused(origin?.At(nameof(encounters)), "The level has no encounters.");

        // Below 0 the hero is hit as soon as he rises, and cannot win; one that is not a number never lets him be hit.
        if (!(exposure >= 0))
        {
            var told = FormattableString.Invariant($"The level's exposure is {exposure} s: it needs 0 or more.");
            throw Refused(origin?.At(nameof(exposure)), told);
        }

        foreach (var (index, encounter) in encounters.Index())
        {
            var at = Yaml.OriginOf(encounter)?.At();
            var waves = IsChase ? encounter.cars.Select(wave => wave.Length) : encounter.waves.Select(wave => wave.Length);
            if (waves.Any(count => count == 0))
                throw Refused(at, $"Encounter {index + 1} has a wave with nobody in it.");
            if (IsChase ? encounter.cars.Length == 0 : !encounter.Opponents.Any())
                throw Refused(at, $"Encounter {index + 1} has nobody to fight: it needs {(IsChase ? "cars" : "waves or placed opponents")}.");

            // Only the riders are counted: a chase of empty cars never started, and an empty car tailed the truck for good.
            if (encounter.cars.SelectMany(wave => wave).FirstOrDefault(car => car.riders.Length == 0) is { } empty)
            {
                throw Refused(Yaml.OriginOf(empty)?.At(nameof(empty.riders)),
                    $"Encounter {index + 1} has a car with nobody in its back: it needs one or two riders.");
            }
        }

        if (tutorial && encounters[0].placed.Length == 0)
            throw Refused(Yaml.OriginOf(encounters[0])?.At(), "A tutorial needs a placed opponent in its first encounter, to point at.");

        if (Stray() is { } stray)
            throw Refused(Yaml.OriginOf(stray.Entry)?.At(stray.Field), stray.Problem);

        ContentException Refused(string? at, string problem) => new($"{at ?? AssetName}: {problem}");
    }

    /// <summary>
    /// The first place that lies off the street, where nobody can walk or be shot, so that the fight there would never end, or a
    /// prop that lies nowhere: its entry, the entry's field that holds it, and what is wrong. Only the plan is asked, which costs the
    /// load nothing.
    /// </summary>
    private (object Entry, string Field, string Problem)? Stray()
    {
        const float Range = ShootLine.Range;
        Vector3? before = null;
        foreach (var (index, encounter) in encounters.Index())
        {
            var name = $"Encounter {index + 1}";
            if (IsChase)
            {
                foreach (var car in encounter.cars.SelectMany(wave => wave))
                {
                    if (!(MathF.Abs(car.at.X) < Street.HalfWidth && car.at.Y > 0 && car.at.Length() <= Range))
                        return (car, nameof(car.at), $"{name} has a car at {Tell(car.at)}, out of reach: a car keeps its station on "
                            + $"the road, behind the truck and within {Range} m of the hero.");
                }

                continue;
            }

            var cover = encounter.cover.Position;
            if (!(IsInStreet(cover, 0) && (before is not { } last || Vector3.Distance(last, cover) <= LongestRun)))
                return (encounter.cover, nameof(encounter.cover.at), $"{name} has its cover at {Tell(encounter.cover.at)}, outside the "
                    + $"street: it lies between the walls, beyond the one behind the hero, and within {LongestRun} m of the cover before.");
            // Below the street the hero has no way to his cover, nor from it to the next, and the level stands still.
            if (!(encounter.cover.up >= 0))
                return (encounter.cover, nameof(encounter.cover.up), $"{name} has its cover {Metres(-encounter.cover.up)} below the "
                    + "street: a rooftop is 0 m up or more.");
            before = cover;

            // A prop that a number of it puts nowhere, or at infinity, fills the log with errors for as long as its level is played.
            foreach (var prop in encounter.props)
            {
                var field = !float.IsFinite(prop.at.X) || !float.IsFinite(prop.at.Y) ? nameof(prop.at)
                    : !float.IsFinite(prop.up) ? nameof(prop.up)
                    : !float.IsFinite(prop.turn) ? nameof(prop.turn)
                    : null;
                if (field is not null)
                    return (prop, field, $"{name} has a {prop.name} whose {field} is not a finite number.");
            }

            foreach (var opponent in encounter.Opponents)
            {
                if (!IsNear(encounter.Locate(opponent.at, opponent.Height), 0))
                    return (opponent, nameof(opponent.at), $"{name} has an opponent at {Tell(opponent.at)}, outside the street: he "
                        + $"fights between the walls, within {Range} m of the cover.");
                if (!IsNear(encounter.Locate(opponent.Entrance, opponent.Height), Alley.Depth))
                    return (opponent, nameof(opponent.from), $"{name} has an opponent come from {Tell(opponent.Entrance)}, outside the "
                        + $"street: he appears between the walls or in an alley beside them, within {Range} m of the cover.");
                if (!(opponent.Height >= 0))
                    return (opponent, nameof(opponent.up), $"{name} has an opponent on a {opponent.on} {Metres(-opponent.up)} below the "
                        + "street, where he cannot be brought in: a deck is 0 m up or more.");
            }

            foreach (var ally in encounter.allies)
            {
                if (!IsNear(encounter.Locate(ally.at), 0))
                    return (ally, nameof(ally.at), $"{name} has an ally at {Tell(ally.at)}, outside the street: he fights between the "
                        + $"walls, within {Range} m of the cover.");
            }

            bool IsNear(Vector3 place, float beyondWalls) => IsInStreet(place, beyondWalls) && Vector3.Distance(cover, place) <= Range;
        }

        return null;

        // Written so that a place that is not a number lies nowhere.
        static bool IsInStreet(Vector3 place, float beyondWalls) =>
            MathF.Abs(place.X) <= Street.HalfWidth + beyondWalls && place.Z > Street.Start && float.IsFinite(place.Y);

        static string Tell(Vector2 place) => FormattableString.Invariant($"[{place.X:0.##}, {place.Y:0.##}]");

        static string Metres(float length) => FormattableString.Invariant($"{length:0.##} m");
    }
}
