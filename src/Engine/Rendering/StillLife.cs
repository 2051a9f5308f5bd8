namespace Engine;

/// <summary>A picture of a mesh by itself on a clear ground, such as the one on an item's card.</summary>
public sealed class StillLife
{
    private const float Margin = 1.06f;

    private readonly Func<Mesh> model;
    private readonly Bounds? crop;

    private StillLife(Func<Mesh> model, Quaternion turn, RenderTexture target, Bounds? crop) =>
        (this.model, Turn, Target, this.crop) = (model, turn, target, crop);

    internal static Queue<StillLife> Waiting { get; } = new();

    internal Mesh Mesh => field ??= model();

    internal Quaternion Turn { get; }

    internal RenderTexture Target { get; }

    /// <summary>The mesh, turned and then seen along +z, filling the picture. It is drawn once, before the next frame's UI.</summary>
    public static RenderTexture Of(Mesh mesh, Quaternion turn, int width = 256, int height = 256) => Of(() => mesh, turn, width, height);

    /// <summary>As the other form, with a mesh that is made only when the picture is drawn.</summary>
    /// <param name="crop">The part of the turned mesh that fills the picture, in place of all of it.</param>
    public static RenderTexture Of(Func<Mesh> model, Quaternion turn, int width, int height, Bounds? crop = null)
    {
        var target = new RenderTexture(width, height);
        Waiting.Enqueue(new StillLife(model, turn, target, crop));
        return target;
    }

    /// <summary>The view-projection that just takes in the turned mesh.</summary>
    internal Matrix4x4 Framing()
    {
        var box = crop ?? Mesh.Merge([(Mesh, Matrix4x4.CreateFromQuaternion(Turn))]).Bounds;
        var aspect = (float)Target.Width / Target.Height;
        var half = MathF.Max(box.Size.Y, box.Size.X / aspect) / 2 * Margin;
        return Matrix4x4.CreateTranslation(-box.Center)
            * Projections.Orthographic(new Vector2(half * aspect, half), -box.Size.Z - 1, box.Size.Z + 1);
    }
}
