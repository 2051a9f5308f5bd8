namespace Corlisk;

/// <summary>What the indicators over targets share: a health bar, a damage bar that catches up with it, and facing the camera.</summary>
public abstract class TrailingBars : Behaviour
{
    public bool faceCamera = true;
    public Gauge? healthGauge;
    public Gauge? damageGauge;

    /// <summary>Seconds before the damage bar starts to catch up.</summary>
    public float damageDisplayDuration = 2;

    /// <summary>Whole bars a second.</summary>
    public float damageDisplayReductionSpeed = 1;

    private Routine? trailing;

    protected void ShowHealth(IAliveObject target)
    {
        healthGauge?.Value = target.CurrentHealth / target.MaxHealth;
        StopTrailing();
        if (healthGauge is not null && damageGauge is not null)
            trailing = StartRoutine(Trail(damageGauge, healthGauge));
    }

    protected void StopTrailing() => trailing?.Stop();

    protected void FaceCamera()
    {
        if (faceCamera && Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }

    private IEnumerator<Wait> Trail(Gauge damage, Gauge health)
    {
        yield return Wait.Seconds(damageDisplayDuration);
        for (; damage.Value >= health.Value; damage.Value -= Time.Delta * damageDisplayReductionSpeed)
            yield return Wait.Frame;
        damage.Value = health.Value;
    }
}
