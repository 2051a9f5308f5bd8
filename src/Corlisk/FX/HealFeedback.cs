namespace Corlisk;

/// <summary>The green flash of a health kit.</summary>
public sealed class HealFeedback : ScreenFeedback
{
    public Image healImage = null!;
    public float alphaMaxValue = 0.15f;

    public void PlayHealFeedback() => Flash(healImage, alphaMaxValue);
}
