namespace Corlisk;

/// <summary>One day of the calendar.</summary>
public abstract class DailyBonusDisplay : UIBehaviour
{
    public string dailyBonusId = "";

    /// <summary>Tells when this day comes; shown once the day before is claimed.</summary>
    public Label timerText = null!;

    public SceneObject[] currentImages = [];
    public SceneObject[] claimedImages = [];
    public SceneObject[] futureImages = [];

    /// <summary>Active on the present day only. Each has an animation "Unlock".</summary>
    public UIAnimator[] glowAnimators = [];

    public enum DisplayMode { Current, Claimed, Locked }

    protected DailyBonusCalendar.DailyBonus? DisplayedBonus => DailyBonusCalendar.Instance.GetDailyBonus(dailyBonusId);

    public abstract void InitializeDisplay();

    public void SetDisplayMode(DisplayMode mode)
    {
        Parts.Show(mode == DisplayMode.Claimed, claimedImages);
        Parts.Show(mode == DisplayMode.Locked, futureImages);
        Parts.Show(mode == DisplayMode.Current, currentImages);
        Parts.Show(mode == DisplayMode.Current, glowAnimators);
    }

    public void ActivateTimer() => timerText.Owner.SetActive(true);

    public void PlayGlow() => Array.ForEach(glowAnimators, glow => glow.PlayAnimation("Unlock"));
}
