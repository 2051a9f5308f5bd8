namespace Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? mesh;

    public bool castsShadows = true;

    public bool receivesShadows = true;

    /// <summary>A promise that it never moves or changes its mesh, so that its shadow is drawn once and kept.</summary>
    public bool isStatic;

    /// <summary>It has faded away once all of it is this far from a camera. A zoomed-in camera counts as nearer.</summary>
    public float drawDistance = float.PositiveInfinity;

    /// <summary>Painted over the lit surface by its alpha: a flash when hit, or a silhouette.</summary>
    public Color overlay;

    /// <summary>A box in the world around all that is drawn.</summary>
    public virtual Bounds Bounds => mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? default;

    /// <summary>The outline drawn round it, which an <see cref="Engine.Outline"/> on a parent sets.</summary>
    internal Outline? Outline { get; set; }
}
