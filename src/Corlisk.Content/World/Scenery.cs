namespace Corlisk.Content;

/// <summary>Merges props that never move into a few meshes, patch by patch, so that those out of view are culled.</summary>
public sealed class Scenery(Daylight light)
{
    private const float PatchSize = 10;

    private readonly Dictionary<Patch, List<(Mesh, Matrix4x4)>> patches = [];
    private readonly List<(Bounds[] Solids, Vector3 Position, Quaternion Rotation)> solids = [];
    private Task<List<(Patch Patch, Mesh Mesh)>>? merging;

    private enum Kind
    {
        Body,
        Shadowless,
        Trim,
        Gleam,
    }

    /// <summary>Metres beyond which small parts are not drawn.</summary>
    public float TrimDistance { get; init; } = 36;

    public void Place(Prop prop, float x, float z, float turn = 0) => Place(prop, new Vector3(x, 0, z), turn);

    public void Place(Prop prop, Vector3 position, float turn = 0)
    {
        var rotation = Quaternion.Euler(0, turn, 0);
        var matrix = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Add(prop.CastsShadows ? Kind.Body : Kind.Shadowless, prop.DrawDistance, prop.Mesh, matrix);
        if (prop.Trim is { } trim)
            Add(Kind.Trim, TrimDistance, trim, matrix);

        if (prop.Solids.Length > 0)
            solids.Add((prop.Solids, position, rotation));

        foreach (var gleam in prop.Gleams)
            Add(gleam.Transformed(matrix), prop.DrawDistance);
    }

    /// <summary>
    /// Merges on another thread what has been placed, so that the first <see cref="Build"/> need not wait for it. For scenery that
    /// is built later, or after other work. Nothing may be placed after this.
    /// </summary>
    public Scenery MergeInBackground()
    {
        merging ??= Task.Run(Merge);
        return this;
    }

    /// <summary>Merges what has been placed, on the calling thread. Nothing may be placed after this.</summary>
    public Scenery Merged()
    {
        merging ??= Task.FromResult(Merge());
        return this;
    }

    /// <summary>Makes the renderers and colliders under a parent. Once all is placed, it may be built any number of times.</summary>
    public SceneObject Build(Transform? parent)
    {
        var root = new SceneObject("Scenery", parent) { Layer = Layers.Static };
        foreach (var (patch, mesh) in (merging ??= Task.FromResult(Merge())).GetAwaiter().GetResult())
        {
            root.Add(new MeshRenderer
            {
                mesh = mesh,
                isStatic = true,
                material = patch.Kind == Kind.Gleam ? Material.Additive : Material.Default,
                castsShadows = patch.Kind == Kind.Body,
                receivesShadows = patch.Kind is Kind.Body or Kind.Trim,
                drawDistance = patch.DrawDistance,
            });
        }

        foreach (var (bounds, position, rotation) in solids)
        {
            var solid = new SceneObject("Solid", root.Transform) { Layer = Layers.Static };
            solid.Transform.SetLocalPose(position, rotation);
            Prop.AddSolids(solid, bounds);
        }

        return root;
    }

    /// <remarks>
    /// What was placed is let go of once it is merged, but for its solids: a chase's pieces are built again from their scenery
    /// all through the chase, and kept the houses that they were merged from beside their merged copies.
    /// </remarks>
    private List<(Patch Patch, Mesh Mesh)> Merge()
    {
        List<(Patch Patch, Mesh Mesh)> merged =
            [.. patches.Select(patch => (patch.Key, Mesh.Merge(patch.Value).Keeping((corner, _, _) => !IsUnderside(corner))))];
        patches.Clear();
        patches.TrimExcess();
        return merged;
    }

    private static bool IsUnderside(Vertex vertex) => vertex is { Normal.Y: < -0.99f, Position.Y: < 0.5f };

    private void Add(Gleam gleam, float drawDistance)
    {
        var strength = Climate.Of(light).LampStrength;
        if (strength <= 0)
            return;

        var halo = Motes.Halo.Repainted(vertex => vertex.Color * gleam.Color * Color.White.WithAlpha(strength));
        var facing = Matrix4x4.CreateRotationX(gleam.IsPool ? MathF.PI / 2 : 0);
        Add(Kind.Gleam, drawDistance, halo, Matrix4x4.CreateScale(gleam.Size) * facing * Matrix4x4.CreateTranslation(gleam.Position));
    }

    private void Add(Kind kind, float drawDistance, Mesh mesh, Matrix4x4 matrix)
    {
        if (mesh.TriangleCount == 0)
            return;

        if (merging is not null)
            throw new InvalidOperationException("The scenery has already been merged.");

        var box = mesh.Bounds.Transformed(matrix);
        var (isWide, middle) = (MathF.Max(box.Size.X, box.Size.Z) > 3.2f * PatchSize, box.Center / PatchSize);
        var patch = kind == Kind.Gleam || isWide
            ? new Patch(kind, drawDistance, 0, (int)MathF.Floor(middle.Z / 3), isWide)
            : new Patch(kind, drawDistance, (int)MathF.Round(middle.X), (int)MathF.Floor(middle.Z), isWide);
        patches.TryAdd(patch, []);
        patches[patch].Add((mesh, matrix));
    }

    private readonly record struct Patch(Kind Kind, float DrawDistance, int Column, int Row, bool IsWide);
}
