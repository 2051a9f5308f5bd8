namespace Corlisk;

/// <summary>The hero's health as a number and as three layered gauges, of which one trails each change.</summary>
public sealed class PlayerHealthDisplay : Behaviour
{
    public Label playerHealthText = null!;
    public bool useGauges;
    public Gauge healthGauge = null!;

    /// <summary>Lingers at the health before a hit.</summary>
    public Gauge damageGauge = null!;

    /// <summary>Jumps ahead to the health after a kit.</summary>
    public Gauge healGauge = null!;

    /// <summary>Seconds before a trailing gauge moves.</summary>
    public float damageDisplayDuration = 1.25f;

    /// <summary>Whole gauges a second.</summary>
    public float damageDisplayReductionSpeed = 1;

    public DamageFeedback? damageFeedback;
    public HealFeedback? healFeedback;

    private PlayerHealth playerHealth = null!;
    private float previousHealthValue = 1;

    private static int MaxHealth => PlayerState.Instance.GetPlayerMaxHealth();

    protected override void OnWake()
    {
        playerHealth = Scenes.Find<PlayerHealth>()!;
        PlayerHealth.OnDamageTaken += OnDamageTaken;
        PlayerHealth.OnHealthInit += DecreaseHealth;
        PlayerHealth.OnPlayerRevive += DecreaseHealth;
        PlayerHealth.OnHeal += OnHeal;
    }

    protected override void OnDestroy()
    {
        PlayerHealth.OnDamageTaken -= OnDamageTaken;
        PlayerHealth.OnHealthInit -= DecreaseHealth;
        PlayerHealth.OnPlayerRevive -= DecreaseHealth;
        PlayerHealth.OnHeal -= OnHeal;
    }

    private void OnDamageTaken()
    {
        DecreaseHealth();
        damageFeedback?.PlayDamageFeedback(playerHealth.CurrentHealth, MaxHealth);
    }

    private void OnHeal()
    {
        IncreaseHealth();
        healFeedback?.PlayHealFeedback();
    }

    private void DecreaseHealth()
    {
        var before = previousHealthValue;
        var health = ReadHealth();
        if (!useGauges)
            return;

        healthGauge.Value = health;
        damageGauge.Value = before;
        healGauge.Value = 0;
        StartRoutine(CatchUp(damageGauge, health));
    }

    private void IncreaseHealth()
    {
        var health = ReadHealth();
        if (!useGauges)
            return;

        healGauge.Value = health;
        StartRoutine(CatchUp(healthGauge, health));
    }

    /// <summary>Writes the number, stops the running trail and returns the health as a fraction.</summary>
    private float ReadHealth()
    {
        StopAllRoutines();
        playerHealthText.Text = playerHealth.CurrentHealth.ToString();
        return previousHealthValue = (float)playerHealth.CurrentHealth / MaxHealth;
    }

    private IEnumerator<Wait> CatchUp(Gauge gauge, float target)
    {
        yield return Wait.Seconds(damageDisplayDuration);
        while (gauge.Value != target)
        {
            gauge.Value = Maths.MoveTowards(gauge.Value, target, damageDisplayReductionSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        healGauge.Value = 0;
    }
}
