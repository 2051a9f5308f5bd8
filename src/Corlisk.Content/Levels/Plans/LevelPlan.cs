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
}
