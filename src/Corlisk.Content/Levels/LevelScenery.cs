namespace Corlisk.Content;

/// <summary>Works out the street that a level needs: its length, its alleys, and the props that covers and decks imply.</summary>
public static class LevelScenery
{
    private const float AlleySpacing = 5;

    /// <summary>Metres of street beyond the farthest opponent.</summary>
    private const float Backdrop = 12;

    /// <summary>Metres from someone in cover to the middle of what hides him.</summary>
    private const float CoverGap = 0.95f;

    /// <summary>Metres from the middle of a rooftop to where one crouches at its parapet.</summary>
    private const float ParapetPost = 3.1f;

    /// <summary>Metres of height from which a prop hides a standing man.</summary>
    private const float TallCover = 2;

    public static bool IsTall(string? prop) => prop is not null && Props.Named(prop).Solids.Any(solid => solid.Max.Y > TallCover);

    public static StreetPlan StreetOf(LevelPlan level)
    {
        var entrances = level.encounters.SelectMany(Entrances).ToList();
        float farthest = level.encounters.Max(encounter => encounter.Opponents.Max(opponent => encounter.Locate(opponent.at).Z));
        float length = entrances.Select(entrance => entrance.Z).Append(farthest).Max() + Backdrop;
        return new StreetPlan(level.setting, level.light, length, level.AssetName.Aggregate(0, (seed, letter) => seed * 31 + letter))
        {
            Landmark = level.landmark,
            Alleys = [.. AlleysFor(entrances)],
            Props = [.. level.encounters.SelectMany(PropsOf).Distinct()],
        };
    }

    /// <summary>Where someone appears who was asked to appear here: entrances close to one another share an alley.</summary>
    public static Vector3 SpawnPlace(StreetPlan street, Vector3 entrance) =>
        IsInAlley(entrance) ? entrance with { Z = street.Alleys.First(alley => Serves(alley, entrance)).Z } : entrance;

    private static IEnumerable<Vector3> Entrances(EncounterPlan encounter) =>
        encounter.waves.SelectMany(wave => wave).Select(opponent => encounter.Locate(opponent.Entrance));

    private static bool IsInAlley(Vector3 place) => MathF.Abs(place.X) > Street.HalfWidth;

    private static bool Serves(Alley alley, Vector3 entrance) =>
        alley.Side == Math.Sign(entrance.X) && MathF.Abs(alley.Z - entrance.Z) < AlleySpacing;

    private static List<Alley> AlleysFor(IEnumerable<Vector3> entrances)
    {
        var alleys = new List<Alley>();
        foreach (var entrance in entrances.Where(IsInAlley))
        {
            if (!alleys.Exists(alley => Serves(alley, entrance)))
                alleys.Add(new Alley(Math.Sign(entrance.X), entrance.Z));
        }

        return alleys;
    }

    private static IEnumerable<PlacedProp> PropsOf(EncounterPlan encounter) =>
    [
        Shelter(encounter.cover),
        .. encounter.props.Where(prop => Breakables.Named(prop.name) is null)
            .Select(prop => new PlacedProp(prop.name, encounter.Locate(prop.at, prop.up), prop.turn)),
        .. encounter.allies.Select(ally => new PlacedProp(ally.behind, encounter.Locate(ally.at) + Vector3.Forward * CoverGap)),
        .. encounter.Opponents.SelectMany(opponent => Emplacement(encounter, opponent)),
    ];

    /// <summary>The prop is set off to the hero's closed side, so that he is at its edge.</summary>
    private static PlacedProp Shelter(CoverPlan cover) => cover.up > 0
        ? new PlacedProp("rooftop", cover.Position.Flat + Vector3.Back * ParapetPost, 0, cover.up)
        : new PlacedProp(cover.behind, cover.Position + new Vector3(-cover.Sign * (cover.IsStanding ? 0.45f : 0.2f), 0, CoverGap));

    private static IEnumerable<PlacedProp> Emplacement(EncounterPlan encounter, OpponentPlan opponent)
    {
        var post = encounter.Locate(opponent.at, opponent.Height);
        if (opponent.on is { } deck)
            yield return new PlacedProp(deck, post.Flat + Vector3.Forward * 0.3f, 0, opponent.up);
        if (opponent.behind is not { } prop)
            yield break;

        // He leans out from a tall prop toward the hero's line, so it stands off to the other side.
        float aside = IsTall(prop) ? 0.35f * Maths.Sign(post.X - encounter.cover.at.X) : 0;
        yield return new PlacedProp(prop, post + new Vector3(aside, 0, -CoverGap));
    }
}
