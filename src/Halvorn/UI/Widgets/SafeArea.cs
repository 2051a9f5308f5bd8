namespace Halvorn;

/// <summary>Keeps an element anchored to the part of the screen that nothing covers. An axis left out spans its parent.</summary>
public sealed class SafeArea : Behaviour
{
    public bool applyOnX = true;
    public bool applyOnY = true;

    /// <summary>Looks for a change in every frame.</summary>
    public bool updateSafeArea = true;

    /// <summary>This object's when left out.</summary>
    public RectTransform? panelTransform;

    private Rect cachedSafeArea;
    private Vector2 cachedScreenSize;

    public static Rect RetrieveSafeArea() => Screen.SafeArea;

    public void Initialize() => panelTransform ??= Transform as RectTransform;

    public void Refresh()
    {
        var area = RetrieveSafeArea();
        if (float.IsFinite(area.Width) && area.Height <= int.MaxValue && (cachedSafeArea, cachedScreenSize) != (area, Screen.Size))
            ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect area)
    {
        var (min, max) = (area.Min / Screen.Size, area.Max / Screen.Size);
        panelTransform?.AnchorMin = new(applyOnX ? min.X : 0, applyOnY ? min.Y : 0);
        panelTransform?.AnchorMax = new(applyOnX ? max.X : 1, applyOnY ? max.Y : 1);
        (cachedSafeArea, cachedScreenSize) = (area, Screen.Size);
    }

    protected override void OnWake()
    {
        Initialize();
        if (panelTransform is null)
            Owner.Destroy();
    }

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        if (updateSafeArea)
            Refresh();
    }
}
