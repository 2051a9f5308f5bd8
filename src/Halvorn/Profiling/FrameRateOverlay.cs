namespace Halvorn.Profile;

/// <summary>An on-screen readout of the smoothed frame rate, on a canvas of its own.</summary>
public abstract class FrameRateOverlay : Behaviour
{
    private const int OverEverything = 10_000;
    private const float Smoothing = 0.1f;
    private const float UnplayableRate = 10;

    public float targetFPS = 60;

    /// <summary>On target, above half of it, still playable, unplayable.</summary>
    public Color[] displayColors = [Color.Green, new(1, 0.92156863f, 0.015686275f), new(1, 0.8f, 0), Color.Red];

    private Canvas? canvas;

    /// <summary>The smoothed frame time, in seconds.</summary>
    protected float DeltaTime { get; private set; }

    protected float Rate => 1 / DeltaTime;

    protected RectTransform Root => (canvas ??= Canvas.Create(GetType().Name, OverEverything)).RectTransform;

    public Color ColorOf(float rate) => rate switch
    {
        _ when rate >= targetFPS => displayColors[0],
        _ when rate > targetFPS / 2 => displayColors[1],
        > UnplayableRate => displayColors[2],
        _ => displayColors[3],
    };

    protected void Smooth(float frameTime) => DeltaTime = float.Lerp(DeltaTime, frameTime, Smoothing);

    /// <summary>Adds a graphic between two corners given in fractions of the parent.</summary>
    protected static T AddGraphic<T>(RectTransform parent, T graphic, Vector2 min, Vector2 max) where T : Graphic
    {
        var area = RectTransform.Create(typeof(T).Name, parent);
        area.AnchorMin = min;
        area.AnchorMax = max;
        area.SizeDelta = Vector2.Zero;
        return area.Owner.Add(graphic);
    }

    /// <param name="height">Of the letters, as a fraction of the screen's.</param>
    protected Label AddLabel(Vector2 corner, Vector2 alignment, float height)
    {
        // Outlined, so that it reads over a bright sky as well as over a dark panel.
        var style = new TextStyle { Size = height * Canvas.ReferenceSize.Y, Outline = 0.1f };
        return AddGraphic(Root, new Label { Style = style, Alignment = alignment, ShrinksToFit = false }, corner, corner);
    }

    protected override void OnEnable() => Root.Owner.MoveTo(Owner.Scene!);

    protected override void OnDisable()
    {
        canvas?.Owner.Destroy();
        canvas = null;
    }
}
