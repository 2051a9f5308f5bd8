namespace Corlisk.Content;

/// <summary>One cover and its fight. Places are [x, z]: metres right of the middle of the street, and metres beyond the cover.</summary>
public sealed class EncounterPlan
{
    public CoverPlan cover = new();

    /// <summary>How the hero runs here.</summary>
    public SequenceTransition.Stance run;

    /// <summary>Metres to the right of the opponents at which the aim starts.</summary>
    public float aimOff;

    public PropPlan[] props = [];

    /// <summary>Opponents who are there from the level's start. They fire at once, so only the first encounter can have them.</summary>
    public OpponentPlan[] placed = [];

    public OpponentPlan[][] waves = [];

    /// <summary>The waves of a chase, in place of all the above but the cover's side.</summary>
    public CarPlan[][] cars = [];

    public AllyPlan[] allies = [];

    public IEnumerable<OpponentPlan> Opponents => placed.Concat(waves.SelectMany(wave => wave));

    /// <summary>A place of this encounter, in the street's own space.</summary>
    public Vector3 Locate(Vector2 place, float up = 0) => new(place.X, up, cover.at.Y + place.Y);
}
