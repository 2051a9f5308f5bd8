namespace Corlisk.Content;

/// <summary>A level as its file tells it: only what makes it different. <see cref="LevelScene"/> adds the rest.</summary>
public sealed class LevelPlan : Asset
{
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

        foreach (var (index, encounter) in encounters.Index())
        {
            var at = Yaml.OriginOf(encounter)?.At();
            var waves = IsChase ? encounter.cars.Select(wave => wave.Length) : encounter.waves.Select(wave => wave.Length);
            if (waves.Any(count => count == 0))
                throw Refused(at, $"Encounter {index + 1} has a wave with nobody in it.");
            if (IsChase ? encounter.cars.Length == 0 : !encounter.Opponents.Any())
                throw Refused(at, $"Encounter {index + 1} has nobody to fight: it needs {(IsChase ? "cars" : "waves or placed opponents")}.");
        }

        if (tutorial && encounters[0].placed.Length == 0)
            throw Refused(Yaml.OriginOf(encounters[0])?.At(), "A tutorial needs a placed opponent in its first encounter, to point at.");

        ContentException Refused(string? at, string problem) => new($"{at ?? AssetName}: {problem}");
    }
}
