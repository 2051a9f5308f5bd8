namespace Corlisk;

/// <summary>Reserves a place for a row of levels. It shows nothing: the row in use is <see cref="ProgressionBar"/>.</summary>
public sealed class DistrictProgressionDisplay : Component
{
    public Template<DistrictProgressionDisplayElement>? elementTemplate;
    public LineLayout? layoutGroup;
    public UIAnimator? animator;

    public void Initialize(int currentLevel)
    {
    }

    public void IncreaseDisplayedProgression(int newCurrentLevel, bool playAnimation)
    {
    }
}
