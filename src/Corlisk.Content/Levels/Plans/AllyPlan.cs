namespace Corlisk.Content;

/// <summary>A friend who runs up from behind the hero and fights beside him for one encounter.</summary>
public sealed class AllyPlan
{
    public Vector2 at;

    /// <summary>The low prop that he crouches behind, which is put there for him.</summary>
    [PropName]
    public string behind = "crates";
}
