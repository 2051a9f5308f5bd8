namespace Corlisk.Autoplay;

/// <summary>Gets through panels, popups and the menu to the next fight, and never asks for an ad.</summary>
public sealed class Navigator(Session session, Hand hand, Habits habits)
{
    /// <summary>The ways on, by name or text, in the order in which he would take them.</summary>
    private static readonly string[] WaysOn =
    [
        "Decline", "Accept", "TRY AGAIN", "FIGHT!", "EQUIP", "CONTINUE", "Continue", "No thanks", "Lose it", "Close", "PLAY",
    ];

    /// <summary>Presses the best way on, if there is one, and takes a moment to look again.</summary>
    public void Act()
    {
        hand.Release();
        session.Wait(habits.Reaction);
        hand.Click(WaysOn.Select(OnScreen.Find).FirstOrDefault(control => control is not null && !IsAdOffer(control)));
    }

    public static bool IsAdOffer(Control control) => control.FindAllInChildren<Image>().Exists(image => image.Sprite?.Name == "film");
}
