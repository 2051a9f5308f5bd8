namespace Corlisk.Content;

/// <summary>One opponent: what he is, where he fights from, and the way he comes.</summary>
public sealed class OpponentPlan
{
    /// <summary>How far out from the middle of the street one is hidden in an alley.</summary>
    private const float InAlley = 9.5f;

    [Archetype]
    public string archetype = "Thug";

    public Vector2 at;

    /// <summary>Where he appears. Left out, he runs in from an alley on his side, or steps forward on his deck.</summary>
    public Vector2? from;

    /// <summary>The prop he hides behind, which is put there for him. Without one he fights in the open.</summary>
    [PropName]
    public string? behind;

    /// <summary>The deck he stands on, which is put there for him.</summary>
    [PropName]
    public string? on;

    /// <summary>The height of his deck.</summary>
    public float up = 3.6f;

    public bool IsBoss => AgentKind.Bosses.Any(boss => boss.Name == archetype);

    public float Height => on is null ? 0 : up;

    public Vector2 Entrance => from ?? (on is null ? new Vector2(Maths.Sign(at.X) * InAlley, at.Y + 2) : at + new Vector2(0, 0.7f));
}
