/*
 * Turns a step's changes of state into animations queued on its animator, with an immediate one
 * chosen when playAnimation is false. ProgressionBar copies it from a template, gives it a number
 * and icons, then marks it current or passed. It keeps no record of its state, so the order of
 * calls is the caller's to keep.
 */
namespace Corlisk;

/// <summary>One lettered step of a <see cref="ProgressionBar"/>.</summary>
public sealed class ProgressionBarElement : Behaviour
{
    /// <summary>
    /// Index 25 gives Z; 26 gives GetLetter(26 / 26 - 1), which is A, followed by 'A' + 0, so AA.
    /// </summary>
    private const int Letters = 26;

    public UIAnimator animator = null!;
    public string unlockAnimation = "Unlock";
    public string unlockAnimationImmediate = "UnlockImmediate";
    public string setCurrent = "SetCurrent";
    public string setCurrentImmediate = "SetCurrentImmediate";
    public string unsetCurrent = "UnsetCurrent";
    public string unsetCurrentImmediate = "UnsetCurrentImmediate";
    public Label? insideText;
    /// <summary>
    /// When this and bossIcon are both null, ProgressionBar skips looking up the level's type.
    /// </summary>
    public Image? sniperIcon;
    public Image? bossIcon;

    /// <summary>A to Z, then AA, AB and so on.</summary>
    public static string GetLetter(int index) => (index < Letters ? "" : GetLetter(index / Letters - 1)) + (char)('A' + index % Letters);

    public void SetUnlock(bool playAnimation) => animator.PlayAnimationQueud(playAnimation ? unlockAnimation : unlockAnimationImmediate);

    public void SetCurrent(bool playAnimation, Action? callBack) =>
        animator.PlayAnimationQueud(playAnimation ? setCurrent : setCurrentImmediate, callBack);

    public void UnsetCurrent(bool playAnimation, Action? callBack) =>
        animator.PlayAnimationQueud(playAnimation ? unsetCurrent : unsetCurrentImmediate, callBack);

    public void SetNumber(int number) => insideText?.Text = GetLetter(number);

    public void SetSniperIcon(bool value) => sniperIcon?.Owner.SetActive(value);

    public void SetBossIcon(bool value) => bossIcon?.Owner.SetActive(value);
}
