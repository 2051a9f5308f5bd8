/*
 * Keeps health between 0 and the maximum from the player's profile, and announces each change
 * through static events. Damage that empties it leads to Die, which slows time and reports the
 * failure before the death event; Revive refills it.
 */
namespace Corlisk;

/// <summary>The hero's health: hits, health kits, death and revival.</summary>
public sealed class PlayerHealth : Behaviour
{
    public float deathTimescale = 0.15f;

    private HealButton? healButton;

    public static event Action? OnPlayerDeath;

    public static event Action? OnPlayerRevive;

    public static event Action? OnDamageTaken;

    public static event Action? OnHealthInit;

    public static event Action? OnHeal;

    public int CurrentHealth { get; private set; }

    /// <summary>
    /// Also true before OnStart, which first fills the health.
    /// </summary>
    public bool IsDead => CurrentHealth == 0;

    /// <summary>Whether a health kit would heal now: one is held and health is not full.</summary>
    public bool CanUseHealthPack => CurrentHealth < MaxHealth && PlayerState.Instance.HealthKitAmount > 0;

    private static int MaxHealth => PlayerState.Instance.GetPlayerMaxHealth();

    public void TakeDamage(int damage)
    {
        HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.ImpactHeavy);
        // A hit of 50 on 30 health leaves 0, not -20, and IsDead relies on that exact 0.
        CurrentHealth = Math.Max(0, CurrentHealth - damage);
        if (IsDead)
            Die();
        else
            OnDamageTaken?.Invoke();
    }

    public void Heal(int heal)
    {
        HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.ImpactLight);
        CurrentHealth = Math.Min(CurrentHealth + heal, MaxHealth);
        OnHeal?.Invoke();
    }

    public void UseHealthPack()
    {
        // The order matters: at full health the test stops before a kit is consumed.
        if (CurrentHealth < MaxHealth && PlayerState.Instance.ConsumeHealthKits(1))
        {
            // Heal caps the sum, so adding the maximum fills the health from any level: 20 of 100
            // becomes 120, then 100.
            Heal(MaxHealth);
            Scenes.Find<HealthKitDisplay>()?.Refresh();
        }
        else
        {
            HapticsManager.TriggerFeedback(HapticsManager.EHapticFeedback.SelectionChange);
        }
    }

    public void Revive()
    {
        // Filled before the event, so that listeners already find the hero alive.
        CurrentHealth = MaxHealth;
        OnPlayerRevive?.Invoke();
    }

    protected override void OnStart()
    {
        CurrentHealth = MaxHealth;
        OnHealthInit?.Invoke();
        healButton = Scenes.Find<HealButton>();
        healButton?.OnHeal += UseHealthPack;
    }

    protected override void OnDestroy() => healButton?.OnHeal -= UseHealthPack;

    private void Die()
    {
        TimescaleManager.SetTimescale(deathTimescale, cameraIgnoreTimescale: true, updateFixedDeltatime: true);
        LevelInstance.Existing?.ReportProgression(AnalyticsEvents.ProgressionStatus.Fail);
        // Listeners for damage hear of the fatal hit too, before those for death.
        OnDamageTaken?.Invoke();
        OnPlayerDeath?.Invoke();
    }
}
