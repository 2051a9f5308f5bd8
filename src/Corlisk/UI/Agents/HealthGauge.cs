/*
 * Floats a health bar over a target, shown only while the target is alive and below full health.
 * SetTarget binds the target and decides at once whether to show; from then on OnFrame repeats
 * that decision, redraws after a change of health, turns the bar to the camera and follows the
 * target.
 */
namespace Corlisk;

/// <summary>A bar that floats over anything with health, while it is hurt but alive.</summary>
public sealed class HealthGauge : TrailingBars
{
    /// <summary>A component that is an <see cref="IAliveObject"/>.</summary>
    public Component? objectTarget;

    /// <summary>Metres above the target.</summary>
    public float offset = 0.5f;

    private IAliveObject? target;
    private Transform transformTarget = null!;
    private float currentHealth = -1;
    private bool displayEnabled;

    public static bool IsFullHealthOrDead(IAliveObject obj) => obj.CurrentHealth == obj.MaxHealth || !IAliveObject.IsAlive(obj);

    public bool ShouldHide() => !target.IsAlive() || IsFullHealthOrDead(target);

    public void SetTarget(Component? obj, float upOffset)
    {
        target = (IAliveObject?)obj;
        if (obj is not null)
        {
            currentHealth = target!.CurrentHealth;
            transformTarget = obj.Transform;
            offset = upOffset;
        }

        SetDisplayEnabled(!ShouldHide(), force: true);
    }

    /// <summary>
    /// Switches the children, not its own object, so OnFrame keeps running and can show the bar
    /// again. With force the children are set even if displayEnabled already agrees.
    /// </summary>
    public void SetDisplayEnabled(bool enabled, bool force = false)
    {
        if (enabled == displayEnabled && !force)
            return;

        foreach (var child in Transform.Children)
            child.Owner.SetActive(enabled);
        if (!enabled)
            StopTrailing();
        displayEnabled = enabled;
    }

    protected override void OnStart()
    {
        SetTarget(objectTarget ?? target as Component, offset);
        healthGauge?.Value = 1;
        damageGauge?.Value = 1;
    }

    protected override void OnFrame()
    {
        SetDisplayEnabled(!ShouldHide());
        if (!displayEnabled)
            return;

        // Redraws on a change only, for ShowHealth restarts the damage bar's wait: called in each
        // frame, it would never let that bar catch up.
        if (target!.CurrentHealth != currentHealth)
        {
            ShowHealth(target);
            currentHealth = target.CurrentHealth;
        }

        FaceCamera();
        Transform.Position = transformTarget.Position + Vector3.Up * offset;
    }
}
