namespace Corlisk;

/// <summary>A level, the cost of the next one, and five pips of which the next blinks. The pips start over at every fifth level.</summary>
public abstract class RankDisplay : Behaviour
{
    private const int PipCount = 5;

    public Label upgradeLevelText = null!;
    public Label upgradeCostText = null!;
    public SceneObject moneyIcon = null!;
    public string maxLevelText = "Max Lv.";
    public Image[] upgradeIndicators = [];
    public Curve nextLevelAlphaCurve = Curve.Linear();
    public float nextLevelAnimDuration = 1;
    public float nextLevelMinAlpha;
    public float nextLevelMaxAlpha = 1;

    private Image? blinking;
    private float blinkTime;
    private (string LevelPrefix, int Level, int Cost) shown = ("", 0, 0);

    /// <summary>Shows the level's text, the cost and the pips, in that order.</summary>
    public void UpdateUpgradeLevel() => upgradeLevelText.Text = shown.LevelPrefix + shown.Level;

    public void UpdateCostText(bool isMaxLevel)
    {
        moneyIcon.SetActive(!isMaxLevel);
        upgradeCostText.Text = isMaxLevel ? maxLevelText : $"{shown.Cost}";
    }

    /// <summary>Lights the pips of the levels reached in this group of five, and blinks the next one; all of them at the top.</summary>
    public void UpdateUgradeIndicators(bool isMaxLevel)
    {
        foreach (var (index, pip) in upgradeIndicators.Index())
            pip.Alpha = isMaxLevel || index < shown.Level % PipCount ? 1 : nextLevelMinAlpha;

        blinking = isMaxLevel ? null : upgradeIndicators[shown.Level % PipCount];
        blinkTime = 0;
    }

    protected void Show(string levelPrefix, int level, int maxLevel, int cost)
    {
        shown = (levelPrefix, level, cost);
        var isMaxLevel = level >= maxLevel;
        UpdateUpgradeLevel();
        UpdateCostText(isMaxLevel);
        UpdateUgradeIndicators(isMaxLevel);
    }

    protected override void OnFrame()
    {
        blinking?.Alpha = Maths.Lerp(nextLevelMinAlpha, nextLevelMaxAlpha, nextLevelAlphaCurve.Evaluate(blinkTime / nextLevelAnimDuration));
        blinkTime = (blinkTime + Time.Delta) % nextLevelAnimDuration;
    }
}
