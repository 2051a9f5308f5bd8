/*
 * Checks a panel's opening and closing, the transitions that run with them, and several small
 * interface components. Fading builds most of the panels: closed, with a half-second fade and a
 * list that collects the four panel events in order. The tests open or close such a panel, run the
 * host for part of a transition, and read values half way, where a wrong duration or direction
 * shows. The remaining tests build one component each and compare its state with the events it
 * raised.
 */
namespace Halvorn.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// A waiting close lets the opening finish, so "open" is heard before the close starts. An
    /// interrupting one cuts the opening short, and "open" is never raised.
    /// </summary>
    [Theory]
    [InlineData(false, "start open,open,start close,close")]
    [InlineData(true, "start open,start close,close")]
    public void A_close_during_the_opening_waits_or_interrupts(bool interrupts, string events) => Launch.Fresh(host =>
    {
        var (panel, image, heard) = Fading(new Panel { interruptOpenningWhenClosed = interrupts });
        panel.Open();
        // A quarter of a second is half of the fade, hence an alpha of 0.5 with the close arriving
        // in mid-opening.
        host.Run(0.25f);
        Assert.Equal(0.5f, image.Alpha, 0.05f);
        panel.ForceClosePanel();
        host.Run(2);

        Assert.Equal(events, string.Join(',', heard));
        // The alpha ends at 1 and not 0: once the panel is inactive, the fade gives the image its
        // full alpha back.
        Assert.Equal((false, 1), (panel.Owner.IsActive, image.Alpha));
    });

    [Fact]
    public void A_close_registered_before_the_panel_was_disabled_is_forgotten() => Launch.Fresh(host =>
    {
        var (panel, _, _) = Fading(new Panel());
        panel.Open();
        // The panel is still opening here, so this close is only registered. Disabling must drop
        // it, or it would fire when the second opening ends and leave the panel closed.
        panel.ForceClosePanel();
        panel.DisablePanel(executeTransition: true, triggerEvents: false, propagateToAllPanels: false);
        panel.Open();
        host.Run(2);
        Assert.Equal(Panel.EPanelState.eOpenned, panel.CurrentState);
    });

    [Fact]
    public void An_open_is_passed_on_after_the_transition_and_wakes_a_sleeping_panel_once() => Launch.Fresh(host =>
    {
        var callers = new List<Panel?>();
        var sleeping = new SceneObject();
        sleeping.SetActive(false);
        var second = sleeping.Add(new Panel { enableOnStart = false });
        // The two panels pass the opening on to each other, so the list would grow past one entry
        // if the second one's opening came round again. With a fade of 0.5 seconds, nothing may
        // have been passed on at 0.4 and it must have been by 0.6.
        var (first, _, _) = Fading(new Panel { propagateOpenEventToPanelsTime = Panel.EPropagateTime.eAfterTransitions });
        (first.propagateOpenEventToPanels, second.propagateOpenEventToPanels) = ([second], [first]);
        // EventCaller is read while the event is raised, which shows that the second panel knows
        // who opened it.
        second.OnPanelOpen += () => callers.Add(second.EventCaller);

        first.Open();
        host.Run(0.4f);
        Assert.Empty(callers);
        host.Run(0.2f);
        Assert.Equal([first], callers);
        Assert.True(sleeping.IsActive);
    });

    [Fact]
    public void A_three_point_slide_leaves_by_its_own_way_and_in_its_own_time() => Launch.Fresh(host =>
    {
        // Closing takes 2 seconds of its own, so one second into it the image is half way to the
        // end position, at 50 of 100. The panel reports the slide's 2 seconds as its closing time,
        // not the 0.5 of the fade beside it.
        var (panel, image, _) = Fading(new Panel(), new PanelTransitionThreePosition { animationCloseDuration = 2, endPos = new(100, 0) });
        panel.Open();
        host.Run(1.1f);
        panel.ForceClosePanel();
        host.Run(1);

        Assert.Equal(2, panel.GetTransitionTime(PanelTransition.ETransitionType.eClose));
        Assert.Equal(50, image.RectTransform.AnchoredPosition.X, 1f);
    });

    [Fact]
    public void An_animator_transition_lasts_as_long_as_its_clip() => Launch.Fresh(host =>
    {
        // Both clips last 2 seconds, well beyond the half-second fade, so the panel counts as open
        // at about 2 only if it takes the clip's length into account.
        var clips = new[] { "Rest", "Open" }.Select(name => new AnimationClip(name, 2).Scale(AnimationClip.Self, _ => 1f)).ToArray();
        var (panel, _, _) = Fading(new Panel(), new PanelTransitionTriggerAnimator
        {
            animator = new SceneObject().Add(new Animator { Graph = AnimatorGraph.Triggered(clips) }),
            openTrigger = "Open",
            openAnimationType = PanelTransitionTriggerAnimator.EAnimationType.eSingleAnimation,
        });
        panel.Open();
        host.RunUntil(() => panel.CurrentState == Panel.EPanelState.eOpenned);
        Assert.Equal(2, Time.Elapsed, 0.1f);
    });

    [Fact]
    public void A_colour_blends_in_half_way_and_snaps_back_after_a_close() => Launch.Fresh(host =>
    {
        var image = RectTransform.Create("Swatch").Owner.Add<Image>();
        // The empty entry must be skipped. From black to red the red channel runs from 0 to 1, so
        // 0.5 after half a second marks the middle of the blend.
        var blend = new PanelTransitionColor { images = [null, image], closedColor = Color.Black, opennedColor = Color.Red };
        var (panel, _, _) = Fading(new Panel(), blend);
        panel.Open();
        host.Run(0.5f);
        Assert.Equal(0.5f, image.Color.R, 0.04f);

        panel.ForceClosePanel();
        // Two seconds cover what is left of the opening, 0.5, and a closing of 1. The image then
        // has its opened colour again, although the panel is closed.
        host.Run(2);
        Assert.Equal((Panel.EPanelState.eClosed, Color.Red), (panel.CurrentState, image.Color));
    });

    [Fact]
    public void An_image_toggle_shows_its_state_and_tells_of_clicks_only() => Launch.Fresh(host =>
    {
        var (on, off) = (new Texture(1, 1), new Texture(1, 1));
        var image = RectTransform.Create("Toggle").Owner.Add<Image>();
        var button = image.Owner.Add<Button>();
        var toggle = image.Owner.Add(new ImageToggleButton { enabledTexture = on, disabledTexture = off });
        var heard = new List<bool>();
        toggle.OnSwitch += heard.Add;
        // The toggle gets a frame to start before the button is clicked.
        host.Step();

        button.Click();
        Assert.Same(on, image.Sprite);
        // The picture must change even though listeners are not told, so the list still holds only
        // the click.
        toggle.ForceState(false, callEvents: false);
        Assert.Same(off, image.Sprite);
        Assert.Equal([true], heard);
    });

    [Fact]
    public void A_checkbox_set_without_events_raises_none() => Launch.Fresh(host =>
    {
        var heard = new List<bool>();
        var control = RectTransform.Create("Toggle").Owner.Add<Toggle>();
        var checkbox = control.Owner.Add<ToggleCheckbox>();
        checkbox.OnSwitch += heard.Add;
        host.Step();

        checkbox.ForceState(true, callEvents: false);
        Assert.True(control.IsOn);
        // Changing the control directly does raise the event, which proves that the listener was
        // attached and that the silence lasted only for the forced change.
        control.IsOn = false;
        Assert.Equal([false], heard);
    });

    [Fact]
    public void The_safe_area_leaves_an_unapplied_axis_whole() => Launch.Fresh(host =>
    {
        var element = RectTransform.Create("Safe");
        element.Owner.Add(new SafeArea { applyOnX = false });
        host.Step();
        // Set after the first frame, so the component has to notice the change. Vertically, 240
        // becomes 0.25 and 240 + 480 = 720 becomes 0.75, as on a height of 960; the horizontal
        // anchors stay at 0 and 1.
        Screen.SafeArea = new(50, 240, 400, 480);
        host.Step();
        Assert.Equal((new Vector2(0, 0.25f), new Vector2(1, 0.75f)), (element.AnchorMin, element.AnchorMax));
    });

    /// <summary>
    /// The track runs from 0 to 10. Before its start it gives 0, at time 1 it is half way between
    /// 0.5 and 1.5 and gives 5, and after its end it stays at 10. The last row has no length, and
    /// must jump to the end value instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 0)]
    [InlineData(1.5f, 1, 5)]
    [InlineData(1.5f, 2, 10)]
    [InlineData(0.5f, 0.5f, 10)]
    public void A_legacy_track_eases_its_named_property(float endTime, float time, float value) => Launch.Fresh(host =>
    {
        var slider = RectTransform.Create("Bar").Owner.Add(new Slider { Max = 10, Value = 3 });
        // Nothing stands before the dot, so the path means the object itself; the space after the
        // colon must not matter.
        var track = new AnimProperty { property = ".Slider: value", startTime = 0.5f, endTime = endTime, end = new() { valueFloat = 10 } };
        track.CacheData(slider.Owner);
        track.Apply(time);

        // The cache holds the 3 that the slider had before the track was applied.
        Assert.Equal((value, 3), (slider.Value, track.Cached!.valueFloat));
        Assert.True(new PanelAnimation { properties = [track] }.CheckValid(slider.Owner));
        // One bad track is enough to make the whole animation invalid: the object has no child
        // called Title.
        Assert.False(new PanelAnimation { properties = [track, new() { property = "Title.Text:color" }] }.CheckValid(slider.Owner));
    });

    [Fact]
    public void A_palette_colours_its_selectors_alike_even_unselected_or_shortened() => Launch.Fresh(host =>
    {
        new SceneObject().Add(new ColorSettingsComponent { selectColorOnStart = false });
        // The selector is added before the renderer or image it colours, so it cannot rely on
        // finding one at the moment it is added.
        var renderer = new SceneObject().Add<ColorSelector>().Owner.Add<MeshRenderer>();
        var image = RectTransform.Create("Image").Owner.Add<ColorSelector>().Owner.Add<Image>();
        host.Step();
        Assert.Equal(image.Color, renderer.material.Color);
        // Fails too if the colour was written into the shared default material, as both sides
        // would then be equal.
        Assert.NotEqual(Material.Default.Color, renderer.material.Color);

        // Leaves a colour other than red selected before the palette is cut to a single entry,
        // which the selectors must then resolve to whatever was selected before.
        while (image.Color == Color.Red)
            ColorSetupManager.TriggerColorSelection(resetAllComponentColors: true);
        ColorSetupManager.UpdateColor(new(ColorSelector.DefaultPalette, [Colors.Scarlet]));
        ColorSetupManager.ApplyColors();
        Assert.Equal("FF2400", Colors.HashColor(image.Color));
    });

    [Fact]
    public void The_recording_hand_keeps_to_its_speed_and_its_axes_and_removes_itself() => Launch.Fresh(host =>
    {
        host.Pointer.MoveTo(new(210, 200.5f));
        var hand = new SceneObject().Add(new AutomaticHandIcon { targettedObject = new SceneObject().Transform });
        hand.targettedObject.Position = new(200, 200.5f, 0);
        // The pointer is 10 units away and one update covers 1 of them. With the X axis then set
        // to 0, the second update must add nothing.
        hand.UpdateCursor();
        hand.lockAxis.X = 0;
        hand.UpdateCursor();
        Assert.Equal(new(201, 200.5f, 0), hand.targettedObject.Position);

        // The updates above are called by hand because the component destroys itself once a frame
        // runs.
        host.Step();
        Assert.False(hand.IsAlive());
    });

    /// <summary>A closed panel with a fade of half a second.</summary>
    private static (Panel, Image, List<string> Heard) Fading(Panel panel, PanelTransition? other = null) => Construction.Run(() =>
    {
        var heard = new List<string>();
        var image = RectTransform.Create("Panel").Owner.Add<Image>();
        panel.enableOnStart = false;
        panel.OnPanelStartOpen += () => heard.Add("start open");
        panel.OnPanelOpen += () => heard.Add("open");
        panel.OnPanelStartClose += () => heard.Add("start close");
        panel.OnPanelClose += () => heard.Add("close");
        image.Owner.Add(panel);
        // The half second is the figure that the timings in these tests rest on. The empty entry
        // stands for an image left unassigned, which the fade must pass over.
        image.Owner.Add(new PanelTransitionAlphaBlending { animationDuration = 0.5f, images = [image, null] });
        if (other is not null)
            image.Owner.Add(other);
        return (panel, image, heard);
    });
}
