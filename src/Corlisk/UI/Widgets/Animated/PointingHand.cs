namespace Corlisk;

/// <summary>The tutorial's hand, which pulses over what should be pressed.</summary>
public sealed class PointingHand : UIBehaviour
{
    /// <summary>The game seconds that one pulse takes.</summary>
    public float animationTimer = 1;

    public float maxScale = 1.5f;
    public Curve animationCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    public void PlayAnimation()
    {
        Owner.SetActive(true);
        StopAllRoutines();
        StartRoutine(Pulse());
    }

    private IEnumerator<Wait> Pulse()
    {
        for (var elapsed = 0f; ; elapsed += Time.Delta)
        {
            if (elapsed > animationTimer)
                elapsed = 0;

            var scale = Maths.Lerp(1, maxScale, animationCurve.Evaluate(elapsed / animationTimer));
            Transform.LocalScale = new Vector3(scale, scale, 1);
            yield return Wait.Frame;
        }
    }
}
