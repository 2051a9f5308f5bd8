/*
 * Answers which animation belongs to a panel state and whether it runs backwards; the playing
 * methods leave the panel as it is.
 */
namespace Halvorn;

/// <summary>The animator of the legacy panels. It knows each state's animation, and plays none: use <see cref="Panel"/>.</summary>
public sealed class PanelAnimator : Behaviour
{
    public AnimatorEvent? OnStartOpen, OnEndOpen, OnStartClose, OnEndClose;
    public bool sameAnimationForOpenAndClose = true;
    public PanelAnimation? openAnimation;
    public PanelAnimation? closeAnimation;

    public delegate void AnimatorEvent();

    public enum State { Open, Close }

    public void SetAt(State state, float time) { }

    public void Play(State state) { }

    /// <summary>
    /// With a shared animation, closing is openAnimation run backwards, which is why GetAnimation
    /// ignores closeAnimation then.
    /// </summary>
    public bool PlayInReverse(State state) => state == State.Close && sameAnimationForOpenAndClose;

    public PanelAnimation? GetAnimation(State state) =>
        sameAnimationForOpenAndClose || state == State.Open ? openAnimation : closeAnimation;

    /// <summary>
    /// Takes one frame whatever the animation's length, then reports completion.
    /// </summary>
    public IEnumerator<Wait> Coroutine_PlayAnimation(PanelAnimation animation, bool reversed, Action? callback)
    {
        yield return Wait.Frame;
        callback?.Invoke();
    }
}
