/*
 * Listens to its target's events from the start: damage reveals and refreshes the bars, a hit on a
 * body part shows a number or a headshot flash, and death hides the bars. Each late frame it first
 * moves with the head, if one was found, and then faces the camera. On death it stops following
 * and stays for 5 more seconds before it is destroyed.
 */
namespace Corlisk;

/// <summary>The health bar, damage numbers and headshot flash over an opponent's head.</summary>
public sealed class AgentInterfaceDisplay : TrailingBars
{
    private const float SecondsAfterDeath = 5;

    public AgentCharacter? target;
    public bool attachToHead = true;

    /// <summary>Holds the bars, which stay hidden until the first damage.</summary>
    public SceneObject? healthGaugeObject;

    public HeadshotFeedback? headshotDisplay;
    public DamageNumbers? damageDisplay;

    private Transform? followedBodypart;
    /// <summary>
    /// The gap from head to display in world space, measured once when the head is found, so the
    /// head's turning does not swing the display around.
    /// </summary>
    private Vector3 followOffset;
    private int? lastDamageId;

    protected override void OnStart()
    {
        if (target is null || healthGauge is null)
        {
            Owner.SetActive(false);
            return;
        }

        target.OnTakeDamage += Target_TakeDamage;
        target.OnBodyPartHit += Target_OnBodyPartHit;
        target.OnDeath += Target_OnDeath;
        healthGaugeObject?.SetActive(false);
        headshotDisplay?.Owner.SetActive(false);
        damageDisplay?.Owner.SetActive(false);
        damageGauge?.Value = 1;
        if (attachToHead)
            target.RegisterInitializationCallback(FollowHead);
        SetupBonusBehaviour();
    }

    protected override void OnLateFrame()
    {
        if (followedBodypart is not null)
            Transform.Position = followedBodypart.Position + followOffset;
        FaceCamera();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when the start
        // returned early.
        target?.OnTakeDamage -= Target_TakeDamage;
        target?.OnBodyPartHit -= Target_OnBodyPartHit;
        target?.OnDeath -= Target_OnDeath;
    }

    private void FollowHead()
    {
        followedBodypart = target?.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Head)?.Transform;
        if (followedBodypart is not null)
            followOffset = Transform.Position - followedBodypart.Position;
    }

    private void SetupBonusBehaviour()
    {
        if (PlayerState.Existing?.CurrentBonus is { statType: WeaponStats.StatType.Damage })
            damageDisplay?.EnabledSpecialDamages();
    }

    private void Target_TakeDamage(Damage damage)
    {
        healthGaugeObject?.SetActive(true);
        ShowHealth(target!);
    }

    private void Target_OnBodyPartHit(AgentCharacterBodyPart part, Damage damage)
    {
        // A blast touches many parts, but hurts once.
        if (damage.Id != lastDamageId)
            damageDisplay?.DisplayFeedback(damage.Count);
        // Stored after the comparison, so a blast that hits three parts under one id shows its
        // number at the first only. The headshot test below still runs for each part.
        lastDamageId = damage.Id;
        if (part.IsHeadshot(damage))
            headshotDisplay?.DisplayHeadshotFeedback();
    }

    private void Target_OnDeath(Damage damage)
    {
        healthGaugeObject?.SetActive(false);
        DetachDisplay();
        Owner.Destroy(SecondsAfterDeath);
    }

    private void DetachDisplay()
    {
        // Moves up one level, so the display no longer depends on its direct parent while it waits
        // to be destroyed.
        Transform.SetParent(Transform.Parent?.Parent);
        followedBodypart = null;
    }
}
