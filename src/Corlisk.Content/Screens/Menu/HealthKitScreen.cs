/*
 * Builds the chip that shows the count of health kits and slides it in and out beside the menu.
 * Build takes a finished MenuShell, since it reads the shop tab's locker and the map tab's button,
 * and hands the chip's parts to the panel on the same page.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The health kits held, beside the play button.</summary>
public static class HealthKitScreen
{
    private const float Height = MenuShell.PlayHeight - 38;

    private static readonly Template<RectTransform> flyingKit = new("Flying kit", () => Icon("medkit", 110));

    public static void Build(MenuShell shell)
    {
        var page = Page("Health kits", CanvasOrder.HealthKits).Add(out MenuHealthKitPanel panel);
        // Only x differs, so the chip slides sideways, and the negative one puts it beyond the
        // left edge.
        var (shown, away) = (new Vector2(Space.M + Space.XS, Height), new Vector2(-340, Height));
        var face = Chip("medkit", out var amount, 216).With(
            Shape(Shapes.Disc(Palette.Green, Palette.Ink), 64, 64).With(Icon("plus", 40)).Around(Anchor.Right, -Space.M));
        amount.RectTransform.Aligned(Anchor.Center).Stretched(new Insets(80, 0, 60, 0)).Add(out HealthKitDisplay display);
        display.textAmount = amount;

        // The chip has room for few letters: a long count is shortened, as the wallet's are, rather than spilling out of it.
        display.overflowCount = 4;

        var chip = Button.Of(face, out panel.healthPackButton).Named("Health kits").At(Anchor.BottomLeft, shown.X, shown.Y);
        var shop = shell.Shop.Button.Get<MenuSelectButtonLocker>();
        // A function rather than a copied value, so the answer follows the lock as it changes.
        chip.Get<ControlFeel>().refuses = () => shop.MenuLocked;
        // Depends on the order of the chip's children: the first must remain the one that flying
        // kits head for.
        panel.healthKitsAnimDestination = (RectTransform)face.Children[0];
        panel.templateHealthKitDisplay = flyingKit;
        panel.mapMenuButton = shell.Map.Button;
        panel.healthPackItemId = "kits_three";
        page.With(chip).Animated(
            Motion.Named(panel.appearAnimId).MoveTo(chip, shown),
            Motion.Named(panel.appearInstantAnimId).MoveTo(chip, shown, 0),
            Motion.Named(panel.disappearAnimid).MoveTo(chip, away),
            Motion.Named(panel.disappearInstantAnimid).MoveTo(chip, away, 0)).As(out panel.animator);
    }
}
