namespace Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    private const float FadeSeconds = 0.4f;

    public Mesh? mesh;

    public bool castsShadows = true;

    public bool receivesShadows = true;

    /// <summary>A promise that it never moves or changes its mesh, so that its shadow is drawn once and kept.</summary>
    public bool isStatic;

    /// <summary>It fades away once all of it is this far from the camera. A zoomed-in camera counts as nearer.</summary>
    public float drawDistance = float.PositiveInfinity;

    private float presence;
    private double lastSeen = double.NegativeInfinity;

    /// <summary>A box in the world around all that is drawn.</summary>
    public virtual Bounds Bounds => mesh?.Bounds.Transformed(Transform.LocalToWorld) ?? default;

    /// <summary>The outline drawn round it, which an <see cref="Engine.Outline"/> on a parent sets.</summary>
    internal Outline? Outline { get; set; }

    /// <summary>How much of it shows from a distance, from 0 to 1. It fades with time, so it never rests half gone.</summary>
    internal float PresenceAt(float distance)
    {
        var step = (float)(Time.PreciseUnscaledElapsed - lastSeen) / FadeSeconds;
        lastSeen = Time.PreciseUnscaledElapsed;

        // The slack keeps a swaying camera from fading it in and out.
        return presence = Maths.MoveTowards(presence, distance < drawDistance + presence ? 1 : 0, step);
    }
}
