using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The sights in the middle of the screen, and the three buttons under the player's thumb.</summary>
internal static class ShootingScreen
{
    /// <summary>The height of the aim button's middle above the bottom of the screen.</summary>
    public const float AimButtonY = Space.Banner + 300;

    private const float AimButtonSize = 330;
    private const float SideButtonX = 430;
    private const float SideButtonY = Space.Banner + 100;

    public static RectTransform Build(bool withScope)
    {
        var root = Layer().Named("Shooting").Add(out ShootingInterface shooting);
        var reticle = Reticle(out var ammo).As(out shooting.reticleSceneObject).Add(out CanvasGroup reticleGroup);
        if (withScope)
            root.With(Scope(reticleGroup, out shooting.aimScopeImages));

        return root.With(
            Markers(),
            reticle,
            ammo,
            ReloadRing(out shooting.reloadIndicator),
            Aim(out shooting.aimButtonImages).Around(Anchor.Bottom, 0, AimButtonY),
            Heal().Around(Anchor.Bottom, -SideButtonX, SideButtonY),
            Button.Round("reload", out _).Named("Reload").Add(out ReloadButton _).Around(Anchor.Bottom, SideButtonX, SideButtonY));
    }

    private static RectTransform Markers()
    {
        var element = Layer().Named("Markers").Add(out OutOfViewFollowerDisplay markers);
        (markers.borderMargins, markers.inViewScale, markers.outViewScale) = (Space.L + Space.S, new(0.42f), new(0.8f));
        return element;
    }

    private static RectTransform Reticle(out RectTransform ammo)
    {
        var element = Group().Named("Reticle").Add(out AimReticle reticle);
        reticle.distanceRange = new(Sights.ReticleRadius, Sights.ReticleRadius + 42);
        (reticle.validTargetColor, reticle.invalidTargetColor) = (Palette.Money, Palette.Cream);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            element.With(Group(Shape(Sights.ReticleArm, 72, 80).As(out Image arm)).Turned(90 * quarter));
            reticle.crossHairImages.Add(arm);
        }

        // Over the reload button, where it lies over no target, and where the eye looks when the magazine runs low.
        ammo = Group().Named("Ammunition").Sized(150, 60).Around(Anchor.Bottom, SideButtonX, SideButtonY + 150).Add(out reticle.ammoCount);
        ammo.With(
            Icon("bullet", 54).At(Anchor.Left).As(out reticle.ammoCount.icon),
            Heading("", 48).Aligned(Anchor.Left).Stretched(new Insets(54, 0, 0, 0)).As(out reticle.ammoCount.ammoCountText));
        return element;
    }

    /// <summary>
    /// A ring around the sights, not a disc over them, so that the target stays in view while the magazine fills; its caption
    /// lies below, away from the numbers that rise over a hit target's head.
    /// </summary>
    private static RectTransform ReloadRing(out ReloadIndicator indicator)
    {
        var element = Group().Named("Reloading").Sized(240).Add(out indicator);
        return element.With(
            Layer(
                Shape(Shapes.Disc(default, Palette.Ink.WithAlpha(0.6f), 24)).Stretched(),
                Row(Space.XS, Icon("magazine", 56), Heading("RELOADING", 44)).Around(Anchor.Bottom, 0, -Space.L))
                .Hidden().As(out indicator.reloadText),
            Shape(Shapes.Disc(default, Palette.Brass, 24 - 2 * Shapes.Line)).Stretched(Shapes.Line)
                .Filled(FillMethod.Radial, 0).As(out indicator.reloadIndicatorImage));
    }

    private static RectTransform Aim(out Image[] images)
    {
        var disc = Shape(Shapes.Disc(Palette.Ink.WithAlpha(0.32f), Palette.Cream, 8)).Stretched().As(out Image background);
        var face = Shape(Sights.AimButtonFace).Named("Aim").Stretched().As(out Image sign).Add(out Button _).Add(out AimButton button);
        button.buttonBackground = background;
        images = [background, sign];
        return Group(disc, face).Sized(AimButtonSize);
    }

    private static RectTransform Heal()
    {
        var element = Button.Round("medkit", out _).Named("Heal").Add(out HealButton _).Add(out HealthKitDisplay kits);
        PlayerHealth? health = null;
        element.Get<ControlFeel>().refuses = () =>
            (health.IsAlive() ? health : health = Scenes.Find<PlayerHealth>()) is { CanUseHealthPack: false };

        // The count grows leftward over the button and shrinks to its width, so that no count runs off the screen.
        var width = element.Size.X;
        return element.With(Heading("").Wide(width).Aligned(Anchor.Right).Around(Anchor.TopRight, -width / 2, -Space.S).As(out kits.textAmount));
    }

    /// <summary>A round lens in a dark field wide enough to cover the screen while it swings up.</summary>
    private static RectTransform Scope(CanvasGroup classicReticle, out Image[] images)
    {
        const float Lens = 1040;
        const float Field = 3200;
        const float Reach = (Lens + Field) / 2 - Shapes.Line;
        var lowered = new Vector2(160, -520);
        var sides = new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY }.Select(side =>
            Shape(null, Field, Field).Tinted(Palette.Ink).Around(Anchor.Center, side.X * Reach, side.Y * Reach));
        var scope = Shape(Sights.Lens, Lens, Lens).With(sides).Add(out RealisticScopeController swing);
        swing.scopeAppearSettings = new(lowered, Vector2.Zero, 0.25f, Ease.OutCubic);
        swing.scopeDisappearSettings = new(null, lowered, 0.2f, Ease.InQuad);
        images = [.. scope.FindAllInChildren<Image>()];

        var element = Layer(scope).Named("Scope").Add(out CanvasGroup fade).Add(out SniperInterface sniper);
        (fade.Alpha, sniper.classicReticleDisplay) = (0, classicReticle);
        return element;
    }
}
