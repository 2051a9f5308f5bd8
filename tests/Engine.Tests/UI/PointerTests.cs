/*
 * Drives a simulated pointer over small UI trees and checks which element reacts and which events
 * follow. The tests build elements with Root and Box, then either press, drag, scroll and click
 * through host.Pointer and compare what the handlers recorded, or ask HitTest.At directly for the
 * element under a point. Handlers are attached before the pointer acts, since the asserts see only
 * what was recorded.
 */
using Engine.UI;
using static Engine.Tests.Elements;

namespace Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// In screen pixels, while Box takes canvas units, two to a pixel here. Boxes given no offset
    /// are centred on this point.
    /// </summary>
    private static readonly Vector2 middle = new(270, 480);

    [Theory]
    [InlineData("plain", true)]
    [InlineData("under paint", true)]
    [InlineData("paused", true)]
    [InlineData("under a solid canvas", false)]
    [InlineData("not interactable", false)]
    [InlineData("in a muted group", false)]
    [InlineData("in a group that lets the pointer through", false)]
    [InlineData("masked out", false)]
    [InlineData("scaled to nothing", false)]
    public void A_click_operates_just_the_buttons_that_can_be_pressed(string situation, bool expected) => Launch.Fresh(host =>
    {
        // The cover's canvas lies in front in all the cases, but the cover is enabled only in the
        // two "under" ones and catches only under "a solid canvas". "under paint" thus shows that
        // a graphic which merely shows lets the click through.
        var cover = Box(Root(order: 1)).With(new Image { CatchesPointer = situation == "under a solid canvas" });
        cover.Enabled = situation.StartsWith("under");
        // The offsets of 300 and -300 cancel out, so the button stands at the middle, outside the
        // holder's own 50 units. An enabled mask therefore cuts it away, while the group's
        // settings still reach it as a child.
        var holder = Box(Root(), 50, 50, x: 300);
        holder.With(new CanvasGroup { Interactable = situation != "in a muted group", BlocksPointer = !situation.EndsWith("through") });
        holder.With(new Mask { Enabled = situation == "masked out" });
        var button = Box(holder, x: -300).With(new Button { Interactable = situation != "not interactable" });
        button.Transform.LocalScale *= situation == "scaled to nothing" ? 0 : 1;
        Time.Scale = situation == "paused" ? 0 : 1;
        var clicked = false;
        button.Clicked += () => clicked = true;

        host.Pointer.Click(middle);

        Assert.Equal(expected, clicked);
        // Asked without a click, CanPress has to agree with what a real click did.
        Assert.Equal(expected, OnScreen.CanPress(button));
    });

    [Theory]
    [InlineData("during the press", false)]
    [InlineData("before the press, and never back", true)]
    [InlineData("before the press, and back", true)]
    public void Losing_the_focus_takes_away_only_the_click_that_was_under_way(string when, bool clicks) => Launch.Fresh(host =>
    {
        var button = Box(Root()).With(new Button());
        var clicked = false;
        button.Clicked += () => clicked = true;

        // In the "never back" case the whole press happens without focus and still clicks: only a
        // loss between press and release cancels one.
        if (when.StartsWith("before"))
            App.SetFocus(false);
        if (when.EndsWith("and back"))
            App.SetFocus(true);
        host.Pointer.Press(middle);
        if (when == "during the press")
            App.SetFocus(false);
        host.Pointer.Release();

        Assert.Equal(clicks, clicked);
        Assert.False(Input.IsPointerDown);
    });

    [Fact]
    public void The_release_reaches_a_hidden_element_but_is_no_click() => Launch.Fresh(host =>
    {
        var trigger = Box(Root()).With(new PointerTrigger());
        List<string> heard = [];
        trigger.Entered += _ => heard.Add("enter");
        trigger.Exited += _ => heard.Add("exit");
        trigger.Pressed += _ => heard.Add("press");
        trigger.Released += _ => heard.Add("release");
        trigger.Clicked += _ => heard.Add("click");

        host.Pointer.Press(middle);
        Assert.True(PointerRouter.IsOverUI);
        // Hidden between press and release, the trigger still has to hear its exit and then the
        // release, so that whatever began with the press can end.
        trigger.Owner.SetActive(false);
        host.Pointer.Release();

        Assert.Equal(["enter", "press", "exit", "release"], heard);
        Assert.False(PointerRouter.IsOverUI);
    });

    [Fact]
    public void A_list_scrolls_by_drag_glide_and_wheel_without_clicking_its_buttons() => Launch.Fresh(host =>
    {
        var view = Box(Root(), 600, 600);
        var scroll = view.With(new ScrollView { Content = Box(view, 600, 3000) });
        var clicks = 0;
        scroll.Content.With(new Button()).Clicked += () => clicks++;
        scroll.VerticalPosition = 1;
        // With scaled time stopped, the glide below has to run on real time.
        Time.Scale = 0;

        // The content leaves 3000 - 600 = 2400 units to scroll. 120 pixels are 240 units, a tenth
        // of that, so the position falls from 1 to about 0.9.
        host.Pointer.Drag(middle, middle + new Vector2(0, 120));
        var released = scroll.VerticalPosition;
        Assert.InRange(released, 0.88f, 0.9f);
        host.Run(2);
        Assert.InRange(scroll.VerticalPosition, 0.5f, released - 0.03f);
        Assert.Equal(0, clicks);

        host.Pointer.Scroll(50);
        host.Run(2);
        Assert.Equal(1, scroll.VerticalPosition, 0.001f);
        // A plain click on the same content counts, so the zero above is due to the drag and not
        // to a button that cannot be reached.
        host.Pointer.Click(middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Toggles_sliders_and_links_answer_the_pointer() => Launch.Fresh(host =>
    {
        var root = Root();
        var toggle = Box(root, y: 600).With(new Toggle());
        var slider = Box(root, 400).With(new Slider { Max = 10 });
        var text = Box(root, 800, y: -600);
        text.With(new Label { Text = "read <link=\"terms\">these long terms of use</link> now" });
        List<object> heard = [];
        toggle.Changed += on => heard.Add(on);
        text.With(new LinkHandler()).LinkClicked += heard.Add;

        // Raises no Changed, so the first thing heard is the false of the click that turns it off.
        toggle.SetSilently(true);
        host.Pointer.Click(toggle.RectTransform.ScreenCenter);
        host.Pointer.Click(text.ScreenCenter);
        // 380 units left of the centre is still inside the 800 wide text but off the link, so no
        // second "terms" is heard.
        host.Pointer.Click(text.ScreenCenter + new Vector2(-190, 0));
        // Starts at 200 of the slider's 400 units and ends 100 further: 300 / 400 * 10 = 7.5. The
        // upward part of the drag counts for nothing.
        host.Pointer.Drag(middle, middle + new Vector2(50, 200));

        Assert.Equal([false, "terms"], heard);
        Assert.Equal(7.5f, slider.Value, 0.01f);
    });

    [Fact]
    public void A_world_canvas_is_hit_where_its_camera_shows_it() => Launch.Fresh(host =>
    {
        var camera = new SceneObject().Add(new Camera());
        camera.Transform.SetPose(new Vector3(0, -40, -100), Quaternion.Euler(new Vector3(-20, 0, 0)));
        var sheet = RectTransform.Create("Sheet").With(new Canvas { Space = CanvasSpace.World });
        var button = Box(sheet.Transform, 6, 6, 12, 20).With(new Button());
        // Projected by the camera alone, which makes it an independent check on both ScreenCenter
        // and HitTest under a tilted view.
        var seenAt = camera.WorldToScreen(button.Transform.Position).XY;

        AssertNear(seenAt, button.RectTransform.ScreenCenter);
        Assert.Same(button.RectTransform, HitTest.At(seenAt));
        Assert.Null(HitTest.At(seenAt + new Vector2(40, 0)));
    });

    [Fact]
    public void An_element_catches_the_pointer_while_any_of_its_targets_is_enabled() => Launch.Fresh(host =>
    {
        var (element, clicks) = (Box(Root()), 0);
        var trigger = element.With(new PointerTrigger());
        element.With(new Button()).Clicked += () => clicks++;
        trigger.Enabled = false;
        host.Pointer.Click(element.ScreenCenter);
        Assert.Equal(1, clicks);
    });

    [Theory]
    [InlineData("a target added")]
    [InlineData("a graphic made to catch")]
    [InlineData("a catching tree moved in")]
    [InlineData("a catching tree moved in before its graphic catches")]
    public void An_element_that_comes_to_catch_after_its_tree_has_been_tested_is_found(string how) => Launch.Fresh(host =>
    {
        var root = Root();
        var shown = Box(Box(root), 100, 100);
        var elsewhere = Box(Root(order: -1), 50, 50, x: 400);
        var image = shown.With(new Image());
        // This early test matters: an answer remembered from it, that nothing here catches, would
        // hide the catcher that comes later.
        Assert.Null(HitTest.At(middle));

        var expected = shown;
        switch (how)
        {
            case "a target added":
                shown.With(new PointerTrigger());
                break;
            case "a graphic made to catch":
                image.CatchesPointer = true;
                break;
            default:
                // Its parent stands 400 units, or 200 pixels, aside, so the test below finds
                // nothing at the middle even when this box already catches.
                expected = Box(elsewhere, 80, 80);
                var graphic = expected.With(new Image { CatchesPointer = how == "a catching tree moved in" });
                Assert.Null(HitTest.At(middle));
                elsewhere.SetParent(shown, keepWorldPose: false);
                elsewhere.AnchoredPosition = Vector2.Zero;
                // Changes nothing if the graphic caught before the move; in the other case it
                // starts to catch only now, inside its new tree.
                graphic.CatchesPointer = true;
                break;
        }

        Assert.Same(expected, HitTest.At(middle));
    });

    [Fact]
    public void The_frontmost_catcher_is_hit_past_trees_that_only_show() => Launch.Fresh(host =>
    {
        RectTransform Catcher(Transform parent, float size) =>
            Box(parent, size, size).With(new Image { CatchesPointer = true }).RectTransform;
        // At 400 units these images are larger than the catchers, and would hide them if showing
        // were enough to be hit.
        void Shows(Transform parent) => Box(Box(parent), 400, 400).With(new Image());

        var back = Root();
        var under = Catcher(back, 300);
        Shows(back);
        var front = Root(order: 2);
        Shows(front);
        var panel = Catcher(front, 300);
        var lower = Catcher(panel, 200);
        var upper = Catcher(panel, 100);
        Shows(panel);
        Shows(front);

        Assert.Same(upper, HitTest.At(middle));
        upper.Owner.SetActive(false);
        Assert.Same(lower, HitTest.At(middle));
        // 60 pixels are 120 units: past the 100 that lower reaches from the centre, within the
        // panel's 150.
        Assert.Same(panel, HitTest.At(middle + new Vector2(60, 0)));
        front.Owner.Get<Canvas>().Enabled = false;
        Assert.Same(under, HitTest.At(middle));
        // 200 units from the centre is beyond the 150 that under reaches.
        Assert.Null(HitTest.At(middle + new Vector2(100, 0)));
    });
}
