namespace Corlisk;

/// <summary>The red flash of a hit, stronger the less health is left.</summary>
public sealed class DamageFeedback : ScreenFeedback
{
    public Image bloodImage = null!;

    /// <summary>The peak alpha at full health (x) and at none (y).</summary>
    public Vector2 bloodMaxAlphaRange;

    public Vector2 bloodMaxAlphaRangeSniper;

    public void PlayDamageFeedback(float currentHealth, float maxHealth)
    {
        var range = LevelInstance.IsSniperLevel ? bloodMaxAlphaRangeSniper : bloodMaxAlphaRange;
        Flash(bloodImage, Maths.Lerp(range.Y, range.X, currentHealth / maxHealth));
    }
}
