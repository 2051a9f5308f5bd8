namespace Corlisk.Autoplay;

/// <summary>Gets through panels, popups, tutorials and the menu to the next fight, and never asks for an ad.</summary>
public sealed class Navigator(Session session, Hand hand, Habits habits)
{
    public const string Play = "PLAY";

    /// <summary>The ways on, by name or text, in the order in which he would take them.</summary>
    private static readonly string[] waysOn =
    [
        "I AGREE", "CONFIRM", "Decline", "Accept", "Skip ad", "CLAIM", "DONE", "TRY AGAIN", "FIGHT!", "LET'S GO", "EQUIP", "CONTINUE",
        "Continue", "No thanks", "Not now", "Lose it", "Leave", "Close", Play, "Map button",
    ];

    private readonly Shopper shopper = new(session, hand, habits);

    /// <summary>Whether the menu is up, with nothing over its play button and no tutorial pointing elsewhere.</summary>
    public static bool IsAtMenu => OnScreen.Find(Play) is { } play && (PointedAt ?? play) == play && !GameManager.Instance.IsChangingScene;

    /// <summary>How many times he has paid for something in the shop.</summary>
    public int Purchases => shopper.Purchases;

    private static Control? WayOn => waysOn.Select(OnScreen.Find).FirstOrDefault(control => control is not null && !IsAdOffer(control));

    private static Control? PointedAt => Scenes.Find<PointingHand>()?.FindInParents<Control>();

    private static Control? ClosedSuitcase => PlayerState.Existing is not { ChestRoomKeysAmount: > 0 } ? null : OnScreen.Controls
        .FirstOrDefault(control => control.Find<ChestRoomButton>() is { closedState.Owner.ActiveSelf: true } && OnScreen.CanPress(control));

    /// <summary>Takes a moment to look, then presses the best way on, if there is one.</summary>
    public void Act()
    {
        hand.Release();
        var (wasAtMenu, seen) = (IsAtMenu, WayOn);
        session.Wait(habits.Browsing);
        // Arriving at the menu ends an action, so that whoever waits for that can stop him there.
        if ((IsAtMenu && !wasAtMenu) || (habits.Lingers && WayOn != seen))
            return;

        if (hand.Click(PointedAt) || hand.Click(ClosedSuitcase) || (IsAtMenu && habits.Shops && shopper.Shop()))
            return;

        hand.Click(WayOn);
    }

    public static bool IsAdOffer(Control control) =>
        control.FindAllInChildren<Image>(includeInactive: true).Exists(image => image.Sprite?.Name == "film");
}
