namespace Engine.UI;

/// <summary>The root of a tree of UI elements. A canvas under another one is painted apart, in its own order.</summary>
public sealed class Canvas : UIBehaviour
{
    /// <summary>The size that screens are laid out for. A screen canvas is never smaller on either axis.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly List<Canvas> shown = [];

    static Canvas()
    {
        FrameLoop.Hook(FramePhase.Input, PointerRouter.Run);
        FrameLoop.Hook(FramePhase.Layout, LayoutPass.Run);
    }

    public CanvasSpace Space
    {
        get;
        set
        {
            field = value;
            Reorder();
        }
    }

    /// <summary>Higher orders are painted later and get the pointer first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            Reorder();
        }
    }

    /// <summary>The camera that sees a world canvas; the main one when unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The enabled canvases, from back to front.</summary>
    internal static List<Canvas> Shown => shown;

    /// <summary>Takes world positions to screen pixels. A world canvas that no camera sees has none.</summary>
    internal Matrix4x4? WorldToScreen => Space == CanvasSpace.Screen ? Matrix4x4.Identity : Viewer is { } camera ? PixelsOf(camera) : null;

    /// <summary>The part of the screen that the canvas may cover.</summary>
    internal Rect Viewport => Viewer?.PixelRect ?? Screen.Rect;

    private Camera? Viewer => Space == CanvasSpace.World && (Camera ?? Camera.Main) is { IsRunning: true } camera ? camera : null;

    /// <summary>Makes an empty screen canvas.</summary>
    public static Canvas Create(string name, int order = 0)
    {
        var canvas = RectTransform.Create(name).Owner.Add<Canvas>();
        canvas.SortOrder = order;
        canvas.FitScreen();
        return canvas;
    }

    protected override void OnEnable()
    {
        Insert();
        FitScreen();
    }

    protected override void OnDisable() => shown.Remove(this);

    internal void FitScreen()
    {
        if (Space != CanvasSpace.Screen || Transform.Parent is RectTransform)
            return;

        var size = Screen.Size / ScreenScale;
        var scale = new Vector3(ScreenScale);
        var center = Screen.Rect.Center.WithZ();
        if (RectTransform.Size == size && Transform.LocalScale == scale && Transform.Position == center)
            return;

        RectTransform.SizeDelta = size;
        Transform.LocalScale = scale;
        Transform.Position = center;
    }

    private static Matrix4x4 PixelsOf(Camera camera) => camera.ViewProjection
        * Matrix4x4.CreateScale(camera.PixelRect.Size.WithZ() / 2)
        * Matrix4x4.CreateTranslation(camera.PixelRect.Center.WithZ());

    private void Reorder()
    {
        if (shown.Remove(this))
            Insert();
    }

    private void Insert() => shown.Insert(shown.FindLastIndex(IsBehindOrLevel) + 1, this);

    private bool IsBehindOrLevel(Canvas other) =>
        other.Space == Space ? other.SortOrder <= SortOrder : other.Space == CanvasSpace.World;
}
