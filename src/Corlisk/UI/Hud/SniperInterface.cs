namespace Corlisk;

/// <summary>The scope overlay, which takes the ordinary reticle's place while a sniper aims.</summary>
public sealed class SniperInterface : Behaviour
{
    public CanvasGroup classicReticleDisplay = null!;

    private CanvasGroup AlphaCanvasGroup => field ??= Get<CanvasGroup>();

    /// <summary>Cross-fades to the scope, or back, over game seconds.</summary>
    public void Display(bool enable, float duration)
    {
        StopAllRoutines();
        Owner.SetActive(true);
        if (Owner.IsActive)
            StartRoutine(CrossFade(enable, new Timer(duration, loop: false)));
        else
            SetScopeAlpha(enable ? 1 : 0);
    }

    private IEnumerator<Wait> CrossFade(bool toScope, Timer timer)
    {
        while (!timer.IsOver)
        {
            timer.Update(Time.Delta);
            SetScopeAlpha(timer.GetNormalizedCurrent(getRemaining: !toScope));
            yield return Wait.Frame;
        }
    }

    private void SetScopeAlpha(float alpha)
    {
        AlphaCanvasGroup.Alpha = alpha;
        classicReticleDisplay.Alpha = 1 - alpha;
    }
}
