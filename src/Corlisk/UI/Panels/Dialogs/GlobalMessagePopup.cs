/*
 * Shows a short message by setting the text of the scene's popup and playing its animation, and
 * does nothing if the scene has no popup.
 */
namespace Corlisk;

/// <summary>A short notice that pops up over the menus and goes away by itself.</summary>
public sealed class GlobalMessagePopup : Behaviour
{
    public UIAnimator popMessageAnimator = null!;
    public Label globalMessageText = null!;

    /// <summary>
    /// Keeps the popup it found until that object is gone, then searches again.
    /// </summary>
    public static GlobalMessagePopup? Instance => field.IsAlive() ? field : field = Scenes.Find<GlobalMessagePopup>();

    public static void DisplayPopupMessage(string message)
    {
        Instance?.UpdateGlobalPopupMessage(message);
        Instance?.DisplayGlobalPopup();
    }

    public void DisplayGlobalPopup()
    {
        popMessageAnimator.Owner.SetActive(true);
        popMessageAnimator.PlayAnimation("ScaleUp");
    }

    public void UpdateGlobalPopupMessage(string message) => globalMessageText.Text = message;
}
