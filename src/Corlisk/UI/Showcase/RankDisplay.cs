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

    protected void Show(string levelPrefix, int level, int maxLevel, int cost)
    {
        var isMaxLevel = level >= maxLevel;
        upgradeLevelText.Text = levelPrefix + level;
        moneyIcon.SetActive(!isMaxLevel);
        upgradeCostText.Text = isMaxLevel ? maxLevelText : $"{cost}";
        foreach (var (index, pip) in upgradeIndicators.Index())
            pip.Alpha = isMaxLevel || index < level % PipCount ? 1 : nextLevelMinAlpha;

        blinking = isMaxLevel ? null : upgradeIndicators[level % PipCount];
        blinkTime = 0;
    }

    protected override void OnFrame()
    {
        blinking?.Alpha = Maths.Lerp(nextLevelMinAlpha, nextLevelMaxAlpha, nextLevelAlphaCurve.Evaluate(blinkTime / nextLevelAnimDuration));
        blinkTime = (blinkTime + Time.Delta) % nextLevelAnimDuration;
    }
}
