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
    public List<UIAnimator> glowAnimators = [];

    public enum DisplayMode { Current, Claimed, Locked }

    protected DailyBonusCalendar.DailyBonus? DisplayedBonus => DailyBonusCalendar.Instance.GetDailyBonus(dailyBonusId);

    public abstract void InitializeDisplay();

    public void SetDisplayMode(DisplayMode mode)
    {
        Show(claimedImages, mode == DisplayMode.Claimed);
        Show(futureImages, mode == DisplayMode.Locked);
        Show(currentImages, mode == DisplayMode.Current);
        Show(glowAnimators, mode == DisplayMode.Current);
    }

    public void ActivateTimer() => timerText.Owner.SetActive(true);

    public void PlayGlow() => glowAnimators.ForEach(glow => glow.PlayAnimation("Unlock"));

    private static void Show(IEnumerable<SceneItem> items, bool shown)
    {
        foreach (var item in items)
            item.Owner.SetActive(shown);
    }
}
