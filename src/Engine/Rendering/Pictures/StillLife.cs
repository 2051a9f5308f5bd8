namespace Engine;

/// <summary>A picture of a mesh by itself on a clear ground, such as the one on an item's card.</summary>
public sealed class StillLife
{
    private const float Margin = 1.06f;

    private readonly Func<Mesh> model;
    private readonly Bounds? crop;

    private StillLife(Func<Mesh> model, Quaternion turn, Bounds? crop) => (this.model, Turn, this.crop) = (model, turn, crop);

    /// <summary>Draws one into its picture. There is none while nothing is being drawn at all.</summary>
    internal static Action<StillLife, RenderTexture>? Painter { get; set; }

    internal Mesh Mesh => field ??= model();

    internal Quaternion Turn { get; }

    /// <summary>The mesh, turned and then seen along +z, filling the picture. It is made and drawn once, when first shown.</summary>
    /// <param name="crop">The part of the turned mesh that fills the picture, in place of all of it.</param>
    public static RenderTexture Of(Func<Mesh> model, Quaternion turn, int width, int height, Bounds? crop = null) =>
        new(width, height) { Subject = new StillLife(model, turn, crop) };

    /// <summary>The view-projection that just takes in the turned mesh.</summary>
    internal Matrix4x4 Framing(float aspect)
    {
        var box = crop ?? Mesh.Merge([(Mesh, Matrix4x4.CreateFromQuaternion(Turn))]).Bounds;
        var half = MathF.Max(box.Size.Y, box.Size.X / aspect) / 2 * Margin;
        return Matrix4x4.CreateTranslation(-box.Center)
            * Projections.Orthographic(new Vector2(half * aspect, half), -box.Size.Z - 1, box.Size.Z + 1);
    }
}
