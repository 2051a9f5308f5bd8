/*
 * Shows and hides the map tab's health kit panel and animates kits flying into it. Tab selections
 * and outside callers go through Change, which plays an animation only when the displayed flag
 * really flips. PlayAddHealthKitAnimation starts one Fly routine per kit, after the appear
 * animation if the panel is hidden. The flag stays false during such a temporary showing, and the
 * shared kitsInFlight count tells the last landing kit to hide the panel again.
 */
namespace Corlisk;

/// <summary>The health kits on the map's tab: a way to the shop's pack, and where kits won elsewhere fly to.</summary>
public sealed class MenuHealthKitPanel : Behaviour
{
    public Button healthPackButton = null!;

    /// <summary>The shop's item that the button leads to.</summary>
    public string healthPackItemId = "";

    public Template<RectTransform> templateHealthKitDisplay = null!;
    public MenuSelectionButton mapMenuButton = null!;
    public Curve obtainHealthKitMovement = Curve.EaseInOut();
    public float delayBetweenSpawn = 0.1f;
    public RectTransform healthKitsAnimDestination = null!;
    public UIAnimator animator = null!;
    public string appearAnimId = "Appear";
    public string disappearAnimid = "Disappear";
    public string appearInstantAnimId = "AppearInstant";
    public string disappearInstantAnimid = "DisappearInstant";

    private bool displayed = true;
    private int kitsInFlight;

    public void Appear() => Change(true, appearAnimId);

    public void Disappear() => Change(false, disappearAnimid);

    public void AppearInstant() => Change(true, appearInstantAnimId);

    public void DisappearInstant() => Change(false, disappearInstantAnimid);

    /// <summary>Changes only whether the panel counts as shown.</summary>
    public void Display(bool show) => displayed = show;

    public void GoToShopMenu()
    {
        if (displayed && Scenes.Find<ShopMenu>() is { } shopMenu)
            shopMenu.AutoNavigateToShop(healthPackItemId);
    }

    /// <summary>Flies kits in one after another, calling back as each lands. A hidden panel shows for as long as that takes.</summary>
    public void PlayAddHealthKitAnimation(float duration, int amount, RectTransform origin, Action? callback)
    {
        if (amount <= 0)
            return;

        // Counted before the appear animation plays, so an earlier batch that lands meanwhile
        // can't reach zero and hide the panel under this one.
        kitsInFlight += amount;
        if (displayed)
            Launch();
        else
            animator.PlayAnimationQueud(appearAnimId, Launch);

        void Launch()
        {
            // With 3 kits and a delay of 0.1, they set off at 0, 0.1 and 0.2 seconds, and the last
            // lands at duration + 0.2.
            for (var kit = 0; kit < amount; kit++)
                StartRoutine(Fly(duration, kit * delayBetweenSpawn, origin, callback));
        }
    }

    protected override void OnWake()
    {
        MainMenu.OnTabSelected += Event_OnTabSelected;
        healthPackButton.Clicked += GoToShopMenu;
    }

    protected override void OnDestroy() => MainMenu.OnTabSelected -= Event_OnTabSelected;

    private void Event_OnTabSelected(MenuSelectionButton button)
    {
        if (button == mapMenuButton)
            Appear();
        else
            Disappear();
    }

    private void Change(bool show, string animationId)
    {
        if (displayed == show)
            return;

        displayed = show;
        animator.PlayAnimationQueud(animationId);
    }

    private IEnumerator<Wait> Fly(float duration, float delay, RectTransform origin, Action? callback)
    {
        yield return Wait.Seconds(delay);
        var start = origin.Position;
        var icon = templateHealthKitDisplay.Copy(Transform);
        yield return Wait.For(Over.Seconds(
            duration, obtainHealthKitMovement, t => icon.Position = Vector3.Lerp(start, healthKitsAnimDestination.Position, t)));

        icon.Owner.Destroy();
        // Tests displayed at landing time, so a panel that was properly shown during the flight
        // stays up.
        if (--kitsInFlight == 0 && !displayed)
            animator.PlayAnimationQueud(disappearAnimid);
        callback?.Invoke();
    }
}
