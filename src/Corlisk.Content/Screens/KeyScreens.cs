using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The three key slots, and a level's show of a key won.</summary>
public static class KeyScreens
{
    private const float SlotSize = 84;

    /// <summary>A dark pill with the shadows of three keys, which the keys held light up.</summary>
    public static RectTransform Slots(out KeyCounterDisplay counter, float size)
    {
        RectTransform[] keys = [.. Enumerable.Range(0, ChestRoomPanel.KeysToEnter).Select(_ => Icon("key", size))];
        var element = Row(Space.XS, keys.Select(key => Group(Icon("key", size).Tinted(Palette.Ink.WithAlpha(0.7f)), key).Sized(size)))
            .Named("Key slots").Padded(new Insets(size * 0.3f, size * 0.14f))
            .On(Shapes.Box(Palette.Slate, size * 0.5f, Palette.Ink)).Add(out counter);
        counter.displayedKeys = keys;
        return element;
    }

    /// <summary>Belongs in every level that may hold a key jug.</summary>
    public static KeyObtainingPanel Obtaining()
    {
        var page = Page("Key panel", CanvasOrder.Hud).Add(out KeyObtainingPanel panel);
        // Below the warning to take cover, which may pulse while a key is being shown.
        const float Top = -Space.TopBar * 2 - Space.XL;
        var (away, shown) = (new Vector3(400, Top, 0), new Vector3(-Space.M, Top, 0));
        page.With(
            Slots(out _, SlotSize).At(Anchor.TopRight, away.X, away.Y).Add(out ClearOfSigns _).As(out panel.keyCounterButton),
            Gap(0).As(out panel.animationTargetForKey),
            Group(Group(Glow(520, Palette.Brass), Shape(Shapes.Sunburst, 760, 760)).As(out panel.keyGlow), Icon("key", 4 * SlotSize))
                .Named("Key").Hidden().As(out panel.keyReward));

        panel.keyScaleUpSettings = new(Vector3.Zero, Vector3.One, 0.35f, Ease.OutBack);
        panel.keyRotationSettings = new(Vector3.Zero, new(0, 0, 20), 0.3f);
        panel.glowRotationSettings = new(Vector3.Zero, new(0, 0, -70), 1.3f, Ease.Linear);
        panel.afterScaleUpDelay = 0.35f;
        panel.keyTravelSettings = new(default, default, 0.45f, Ease.InCubic);
        panel.keyScaleDownSettings = new(Vector3.One, Vector3.One / 4, 0.45f);
        panel.glowScaleDownSettings = new(Vector3.One, Vector3.Zero, 0.3f);
        panel.panelOpenSettings = new(away, shown, Motion.Pop, Ease.OutBack);
        panel.panelCloseSettings = new(shown, away, Motion.Pop, Ease.InBack);
        panel.beforeCloseDelay = 0.7f;
        return panel;
    }
}
