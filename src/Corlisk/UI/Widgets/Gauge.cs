namespace Corlisk;

/// <summary>A horizontal bar whose fill covers the left part of it.</summary>
public sealed class Gauge : UIBehaviour
{
    public RectTransform? background;
    public RectTransform? foreground;

    /// <summary>Makes both graphics transparent, for good, once the gauge is full.</summary>
    public bool hideOnFull;

    private readonly ColoredComponent[] coloredComponents = new ColoredComponent[2];

    public enum Plan
    {
        Foreground,
        Background,
    }

    public RectTransform Background => background ??= RectTransform;

    /// <summary>The filled fraction. It is not clamped.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 0.5f;

    public void Refresh()
    {
        if (foreground is null)
            return;

        foreground.Pivot = Anchor.TopRight;
        foreground.AnchorMin = Vector2.Zero;
        foreground.AnchorMax = new Vector2(Value, 1);
        if (Value >= 1 && hideOnFull)
        {
            SetColor(Plan.Background, default);
            SetColor(Plan.Foreground, default);
        }
    }

    /// <summary>Multiplies the colours that the gauge started with.</summary>
    public void BlendColor(Color color)
    {
        foreach (var component in coloredComponents)
            component.SetColor(color * component.baseColor, overrideBase: false);
    }

    public void SetColor(Plan plan, Color color) => RetrieveColoredComponent(plan).SetColor(color, overrideBase: false);

    public Color GetColor(Plan plan) => RetrieveColoredComponent(plan).Color;

    public ColoredComponent RetrieveColoredComponent(Plan plan) => coloredComponents[(int)plan];

    public void InitializePlan(Plan plan, RectTransform? transform)
    {
        if (transform?.Find<Graphic>() is { } graphic)
            coloredComponents[(int)plan] = new ColoredComponent { graphic = graphic, baseColor = graphic.Color };
    }

    protected override void OnStart()
    {
        InitializePlan(Plan.Foreground, foreground);
        InitializePlan(Plan.Background, background);
    }

    /// <summary>One of the gauge's graphics, with the colour it started with.</summary>
    public struct ColoredComponent
    {
        public Graphic? graphic;
        public Color baseColor;

        public readonly Color Color => graphic?.Color ?? Color.Black;

        public void SetColor(Color color, bool overrideBase)
        {
            graphic?.Color = color;
            if (overrideBase)
                baseColor = color;
        }
    }
}
