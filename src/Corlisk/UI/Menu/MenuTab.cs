namespace Corlisk;

/// <summary>One page of the main menu. A closed tab is only out of sight: it stays active and keeps running.</summary>
public sealed class MenuTab : UIBehaviour
{
    public UIAnimator animator = null!;
    public CanvasGroup canvasGroup = null!;
    public string appearAnimationId = "Appear";
    public string appearInstantAnimationId = "AppearInstant";
    public string disappearAnimationId = "Disappear";
    public string disappearInstantAnimationId = "DisappearInstant";

    public bool Opened { get; private set; }

    public void Open(bool instant)
    {
        if (Opened)
            return;

        animator.PlayAnimationQueud(instant ? appearInstantAnimationId : appearAnimationId);
        canvasGroup.BlocksPointer = Opened = true;
    }

    public void Close(bool instant)
    {
        animator.PlayAnimationQueud(instant ? disappearInstantAnimationId : disappearAnimationId);
        canvasGroup.BlocksPointer = Opened = false;
    }
}
