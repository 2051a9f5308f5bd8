namespace Engine;

/// <summary>Draws what lies along its object's forward axis, on the screen or into a <see cref="RenderTexture"/>.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> filming = [];

    /// <summary>Degrees, from the bottom of the view to the top.</summary>
    public float fieldOfView = 60;

    /// <summary>Half the view's height in world units, for a view without perspective; 0 keeps the perspective.</summary>
    public float orthographicSize;

    public float near = 0.1f;
    public float far = 300;

    /// <summary>The part of the screen that it draws on, in fractions.</summary>
    public Rect viewport = new(0, 0, 1, 1);

    /// <summary>Drawn into in place of the screen, for the UI to show.</summary>
    public RenderTexture? target;

    /// <summary>A plain, possibly clear, colour in place of the <see cref="Atmosphere"/> with its sky and fog.</summary>
    public Color? background;

    /// <summary>The mask of the <see cref="Layers"/> that it draws.</summary>
    public int layers = ~0;

    /// <summary>Cameras draw from the lowest order to the highest. Read when the camera is enabled.</summary>
    public int order;

    /// <summary>The first camera that draws on the screen.</summary>
    public static Camera? Main => filming.Find(camera => camera.target is null);

    /// <summary>Where it draws, in pixels of the screen or of its target.</summary>
    public Rect PixelRect => target is null
        ? new Rect(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Width * Screen.Width, viewport.Height * Screen.Height)
        : new Rect(0, 0, target.Width, target.Height);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to the camera's own axes, whatever its object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's axes to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Projections.Orthographic(HalfSizeAt(0), near, far)
        : Projections.Perspective(HalfSizeAt(1), near, far);

    public Matrix4x4 ViewProjection => View * Projection;

    internal static IReadOnlyList<Camera> All => filming;

    private bool IsOrthographic => orthographicSize > 0;

    /// <summary>The point in fractions of the view; z is its depth along the view, negative behind the camera.</summary>
    /// <remarks>A point behind the camera comes out mirrored through the middle of the view.</remarks>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(local.AsVector2() / HalfSizeAt(depth) / 2 + new Vector2(0.5f), local.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, in pixels from the bottom left of the screen.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (rect, inView) = (PixelRect, WorldToViewport(point));
        return new Vector3(rect.X + inView.X * rect.Width, rect.Y + inView.Y * rect.Height, inView.Z);
    }

    /// <summary>The world point at some fractions of the view and at depth z.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>The ray through some fractions of the view, from the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, near));
        return new Ray(origin, (ViewportToWorld(new Vector3(point, far)) - origin).Normalized);
    }

    /// <summary>The ray through a pixel, from the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(pixel));

    /// <summary>The view's corners at a depth, in the camera's own axes: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] FrustumCorners(float depth)
    {
        var half = HalfSizeAt(depth);
        return [new(-half.X, -half.Y, depth), new(-half.X, half.Y, depth), new(half.X, half.Y, depth), new(half.X, -half.Y, depth)];
    }

    public bool Sees(SceneObject thing) => (layers & Layers.Mask(thing.Layer)) != 0;

    protected override void OnEnable() => filming.Insert(filming.FindLastIndex(other => other.order <= order) + 1, this);

    protected override void OnDisable() => filming.Remove(this);

    private Vector2 ScreenToViewport(Vector2 pixel)
    {
        var rect = PixelRect;
        return new Vector2((pixel.X - rect.X) / rect.Width, (pixel.Y - rect.Y) / rect.Height);
    }

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? orthographicSize : depth * MathF.Tan(fieldOfView * Maths.DegToRad / 2));
}
