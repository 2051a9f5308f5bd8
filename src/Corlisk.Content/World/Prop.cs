namespace Corlisk.Content;

/// <summary>A piece of scenery. Its origin is on the ground, and its front faces -z.</summary>
public sealed record Prop(Mesh Mesh, params Bounds[] Solids)
{
    /// <summary>Small parts, which are not drawn from afar.</summary>
    public Mesh? Trim { get; init; }

    public IReadOnlyList<Gleam> Gleams { get; init; } = [];

    /// <summary>When not, none fall on it either.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <inheritdoc cref="MeshRenderer.drawDistance"/>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>A solid that stands on a point.</summary>
    public static Bounds Solid(float width, float height, float depth, Vector3 foot = default) =>
        Bounds.Around(foot + Vector3.Up * (height / 2), new Vector3(width, height, depth));

    /// <summary>Gives an object the prop's looks and colliders, for one that is to move or break.</summary>
    public MeshRenderer AddTo(SceneObject thing)
    {
        AddSolidsTo(thing);
        var whole = Trim is null ? Mesh : Mesh.Merge([(Mesh, Matrix4x4.Identity), (Trim, Matrix4x4.Identity)]);
        return thing.Add(new MeshRenderer { mesh = whole });
    }

    public void AddSolidsTo(SceneObject thing) => AddSolids(thing, Solids);

    /// <summary>Gives an object colliders for solids, as those of a prop whose looks have been merged into others.</summary>
    public static void AddSolids(SceneObject thing, Bounds[] solids)
    {
        foreach (var solid in solids)
            thing.Add(new BoxCollider { center = solid.Center, size = solid.Size });
    }
}
