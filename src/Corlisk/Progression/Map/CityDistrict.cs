namespace Corlisk;

/// <summary>A district of a map, and how much of it has been captured.</summary>
public sealed partial class CityDistrict
{
    private const float PathFadeSeconds = 0.5f;

    /// <summary>Keeps a token that lies exactly on an edge of the band from being decided by rounding.</summary>
    private const float Slack = 0.001f;

    public string name = "";
    public string areaName = "";

    /// <summary>Carries the district's polygon and its <see cref="District"/>.</summary>
    public SceneObject? districtObject;

    /// <summary>The margin with which the district is framed. Below 0 it is the viewer's.</summary>
    public float overrideMarginValue = -1;

    /// <summary>Shows the family's name.</summary>
    public Label? subtitleDisplay;
    public FillMethod fillMethod = FillMethod.Vertical;

    /// <summary>Where a horizontal fill starts: 0 left, 1 right.</summary>
    public int originHorizontal = 1;

    /// <summary>Where any other fill starts: 0 bottom, 1 top.</summary>
    public int originVertical;

    /// <summary>The direction of a gradient fill, in degrees.</summary>
    public float defaultRotation;

    private SceneObject? pathRootObject;
    private MiddleMasks middleMask;
    private float progression;
    private float nextProgression;
    private MapLevelToken[] tokens = [];

    public string FullDisplayName => $"{name}, {areaName}";
    public int FillOrigin => fillMethod == FillMethod.Horizontal ? originHorizontal : originVertical;

    /// <summary>The captured share, where the band of the current level starts.</summary>
    public float Progression => progression;

    /// <summary>Where the band ends.</summary>
    public float NextProgression => nextProgression;

    public SceneObject? PathRootObject => pathRootObject;
    public IReadOnlyList<MapLevelToken> Tokens => tokens;

    public Image? BoundsImage => Picture?.bounds;
    public Image? BackgroundImage => Picture?.background;
    public Image? FillImage => Picture?.fill;
    public Image? MiddleImage => Picture?.middle;
    public Label? TextDisplay => Picture?.textDisplay;
    public Sprite? FillSprite => FillImage?.Sprite;
    public Sprite? BoundsSprite => BoundsImage?.Sprite;
    public Color Color => Shape?.Style.OutlineColor ?? Color.Clear;
    public CityMap? Map => districtObject?.FindInParents<CityMap>();

    private District? Picture => districtObject?.Find<District>();
    private Polygon? Shape => districtObject?.Find<Polygon>();
    private int OppositeOrigin => FillOrigin == 0 ? 1 : 0;

    public void Initialize()
    {
        if (districtObject is null)
        {
            Journal.Error($"No shape found for the District {name}");
            return;
        }

        if (FillImage is { } fill && BackgroundImage is { } background)
            fill.Sprite = background.Sprite = fill.Sprite ?? background.Sprite;

        var path = districtObject.FindInChildren<PathPlacementHelper>(includeInactive: true);
        var found = path?.LevelsTokens.Select(level => level.Find<MapLevelToken>()).OfType<MapLevelToken>();
        tokens = [.. found ?? districtObject.FindAllInChildren<MapLevelToken>(includeInactive: true)];
        pathRootObject = path?.Transform.Parent?.Owner ?? path?.Owner;
        middleMask = new MiddleMasks(MiddleImage);
        SetProgression(0, 0, immediate: true);
    }

    /// <summary>Shows the district captured up to one share, and the band from there to the next.</summary>
    public void SetProgression(float progression, float next, bool immediate)
    {
        this.progression = Maths.Clamp01(progression);
        nextProgression = float.Clamp(next, this.progression, 1);
        FillImages(Progression, NextProgression);
        RefreshTokens(Progression, NextProgression, immediate);
    }

    /// <summary>Marks each level's point held, in play or the family's, by where it lies between the fill and the band's end.</summary>
    public void RefreshTokens(float progression, float next, bool immediate)
    {
        for (var index = 0; index < tokens.Length; index++)
            tokens[index].SetState(StateAt((float)index / tokens.Length + Slack, progression, next), immediate);
    }

    /// <summary>Moves the fill from previous to current and the band's end from current to next, reporting each new fill.</summary>
    public IEnumerator<Wait> IncrementProgression(float previous, float current, float next, float duration, Action<float>? stepped = null) =>
        Over.Seconds(duration, share =>
        {
            SetProgression(float.Lerp(previous, current, share), float.Lerp(current, next, share), immediate: false);
            stepped?.Invoke(Progression);
        });

    /// <summary>Fills the band of the level just won.</summary>
    public IEnumerator<Wait> SwallowBand(float duration, Action<float>? stepped = null) =>
        IncrementProgression(Progression, NextProgression, NextProgression, duration, stepped);

    /// <summary>Grows the band of the next level out of the captured ground.</summary>
    public IEnumerator<Wait> GrowBand(float duration) =>
        IncrementProgression(Progression, Progression, Progression + CityProgression.NormalizeLevelIndex(1), duration);

    public void Refresh(bool immediate) => SetProgression(Progression, NextProgression, immediate);

    public void ApplySettings(CityMap.DistrictDisplaySettings look, bool immediate)
    {
        SetColors(fill: look.fillColor2, middle: look.progressionColor, background: look.fillColor);
        BoundsImage?.Color = look.outlineColor;
        ShowPath(look.enableLevelPoints, immediate);
        if (Shape is { Enabled: true } shape)
            look.Apply(shape, defaultRotation);
        look.Apply(TextDisplay);
        look.Apply(subtitleDisplay);
        Refresh(immediate);
    }

    public void SetColors(Color fill, Color middle, Color background)
    {
        SetFillColor(fill);
        SetMiddleColor(middle);
        SetBackgroundColor(background);
    }

    public void SetFillColor(Color color) => FillImage?.Color = color;

    /// <summary>The band of the level in play.</summary>
    public void SetMiddleColor(Color color) => MiddleImage?.Color = color;

    public void SetBackgroundColor(Color color) => BackgroundImage?.Color = color;

    public SceneObject? RetrieveTokenObject(int index) => tokens.ElementAtOrDefault(index)?.Owner;

    private static MapLevelToken.State StateAt(float place, float progression, float next) =>
        place < progression ? MapLevelToken.State.Controlled
        : place < next - Slack ? MapLevelToken.State.Current
        : MapLevelToken.State.Opponents;

    private void FillImages(float start, float end)
    {
        Fill(FillImage, FillOrigin, start);
        Fill(BackgroundImage, OppositeOrigin, 1 - end);
        Fill(middleMask.endToProgression, OppositeOrigin, 1 - start);
        Fill(middleMask.originToProgression, FillOrigin, end);
    }

    private void Fill(Image? image, int origin, float amount)
    {
        image?.FillMethod = fillMethod;
        image?.FillOrigin = origin;
        image?.FillAmount = amount;
    }

    private void ShowPath(bool isShown, bool immediate)
    {
        if (isShown && !immediate && PathRootObject is { ActiveSelf: false } path && path.Find<CanvasGroup>() is { } group)
            Picture?.StartRoutine(Over.Seconds(PathFadeSeconds, share => group.Alpha = share));
        PathRootObject?.SetActive(isShown);
    }

    /// <summary>
    /// The band of the level in play is the middle image seen through two masks: the one on its parent cuts it
    /// where the fill ends, the one above that where the band ends.
    /// </summary>
    public readonly struct MiddleMasks
    {
        public readonly Image? endToProgression;
        public readonly Image? originToProgression;

        public MiddleMasks(Image? image)
        {
            endToProgression = MaskAbove(image);
            originToProgression = MaskAbove(endToProgression);
        }

        private static Image? MaskAbove(Image? image) => image?.Transform.Parent?.Find<Mask>()?.Find<Image>();
    }
}
