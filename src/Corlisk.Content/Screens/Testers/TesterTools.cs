using Halvorn.Profile;
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>What the menu and the levels hold under --dev, and only then.</summary>
public static class TesterTools
{
    /// <summary>How far above the middle the counters sit, so that they clear the frame-rate graph.</summary>
    private const float GraphClearance = 215;

    private const float CounterWidth = 500;

    public static void AddToMenu()
    {
        if (!App.IsDev)
            return;

        var gallery = Gallery(out var toggle);
        CheatScreen.Build(Layer(gallery, Performance(out var rates)), toggle, rates);
    }

    public static void AddToLevel(Daylight light)
    {
        if (!App.IsDev)
            return;

        var tools = new SceneObject("Tester tools");
        tools.Add(new DebugChooseTimeOfDay
        {
            timeOfDays = [.. Enum.GetValues<Daylight>().Select(Hour)],
            chooseStartTimeOfDay = true,
            StartTimeOfDay = light.ToString(),
        });
        tools.Add<DebugGeneralSettings>();
        tools.Add<PhysicsTimescaleDebug>();

        var plot = Shape(Shapes.Box(Palette.Shadow, Space.S), 300, 300).At(Anchor.Right, -Space.M).Add(out DebugInputPlot _).Hidden();
        CheatScreen.Build(
            Layer(plot, Performance(out var rates)),
            CheatScreen.Command("Input plot", out var showPlot),
            rates,
            CheatScreen.Command("Reload level", out _).Add(out ReloadSceneButton _),
            Caption("D: time of day    I: invincible\nSpace: slow motion", 26));
        showPlot.Clicked += () => Flip(plot);
    }

    private static void Flip(RectTransform element) => element.Owner.SetActive(!element.Owner.ActiveSelf);

    private static DebugChooseTimeOfDay.TimeOfDay Hour(Daylight light)
    {
        var climate = Climate.Of(light);
        return new(light.ToString(), Atmosphere.SkyOf(climate.Zenith, climate.Horizon), 0, climate.Sun, climate.SunStrength, climate.Fog);
    }

    /// <summary>The frame rate and its graph, over everything, and the engine's counters beside the cheats.</summary>
    private static RectTransform Performance(out RectTransform toggle)
    {
        var rows = Column(Space.XS).Wide(CounterWidth);
        // Above the graph, which fills the lower half, and clear of the cheats' own button on the left.
        var counters = Card(Caption("COUNTERS", 28), rows).At(Anchor.Right, -Space.XS, GraphClearance).Hidden();
        counters.Owner.Add<FPSCounter>();
        counters.Owner.Add<FramerateProfiler>();
        counters.Owner.Add(new GameProfilerInterface { recorderEntriesParent = rows, profilerEntryTemplate = CounterRow });
        toggle = CheatScreen.Command("Frame rate", out var button);
        button.Clicked += () => Flip(counters);
        return counters;
    }

    private static readonly Template<ProfilerEntry> CounterRow = new("Counter", () =>
    {
        var row = Row(Caption("", 24).Aligned(Anchor.Left).Flexible().As(out Label title), Body("", 28).As(out Label count))
            .Wide(CounterWidth);
        return row.Owner.Add(new ProfilerEntry { title = title, count = count });
    });

    /// <summary>The progression bar and the chest room's hats, to be looked at on their own.</summary>
    private static RectTransform Gallery(out RectTransform toggle)
    {
        var steps = Widgets.Steps(out var bar).Add(out ChapterProgressionTest test);
        var prizes = new DebugDisplayChestroomHatPrizes();
        test.progressionBar = bar;
        var gallery = Card(
            steps,
            Caption("Space: one step on"),
            Row(Picture(null, 170).As(out prizes.referenceImage)),
            Row(Caption("", 26).Sized(170, 40).As(out prizes.referenceText))).Around(Anchor.Center).Hidden();
        gallery.Owner.Add(prizes);
        toggle = CheatScreen.Command("Gallery", out var button);
        button.Clicked += () => Flip(gallery);
        return gallery;
    }
}
