namespace Corlisk;

/// <summary>A flash over the whole picture, with a sound. It runs on real time, since a fatal hit slows the game.</summary>
public abstract class ScreenFeedback : Behaviour
{
    public float duration;

    /// <summary>The share of the flash's peak over its normalised time.</summary>
    public Curve animationCurve = null!;

    public string audioEventId = "";

    protected void Flash(Image image, float peakAlpha)
    {
        StartRoutine(Fade(image, peakAlpha));
        Sfx.PlayOn(audioEventId, Transform);
    }

    private IEnumerator<Wait> Fade(Image image, float peakAlpha)
    {
        var timer = new Timer(duration, loop: false);
        while (!timer.IsOver)
        {
            timer.Update(Time.UnscaledDelta);
            image.Color = image.Color with { A = peakAlpha * animationCurve.Evaluate(timer.NormalizedElapsed) };
            yield return Wait.Frame;
        }
    }
}
