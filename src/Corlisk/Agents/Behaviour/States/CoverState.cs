namespace Corlisk;

/// <summary>Waits in cover, reloading if it comes from an attack. An agent in the open aims as soon as it has reloaded.</summary>
public sealed class CoverState : AgentState
{
    public const string Param_CoverDuration = "CoverDuration";
    public const string Param_ReloadDuration = "ReloadDuration";

    /// <summary>The stay that follows a run; a negative one is drawn at random, so that a wave does not fire in step.</summary>
    public const string Param_OffsetCycle = "OffsetCycleDuration";

    private const float ShortestRandomStay = 0.5f, LongestRandomStay = 6;

    private readonly Timer coverTimer = new(loop: false);
    private readonly Timer reloadTimer = new(loop: false);
    private AgentCoverPoint cover = null!;

    public override void OnEnter(State? from)
    {
        base.OnEnter(from);
        cover = SharedData.CurrentCoverPoint ?? GenerateCover();
        if (cover.CoverType != AgentCoverPoint.CoverStance.None)
            Character.SetCoverStance(cover.CoverType, cover.SelectAvailableOrientation(), cover.LeanDistance);

        coverTimer.SetDuration(from is OpponentAttackState ? Reload() : Arrive(), reset: true);
        Character.IsAiming = false;
    }

    public override void Update(float elapsedTime)
    {
        TurnToward(cover.CoverDirection, elapsedTime);
        reloadTimer.Update(elapsedTime);
        if (cover.CoverType == AgentCoverPoint.CoverStance.None)
        {
            Character.IsAiming = reloadTimer.IsOver;
            if (reloadTimer.IsOver)
                AimAtTarget();
        }

        if (coverTimer.Update(elapsedTime))
            Finish();
    }

    private AgentCoverPoint GenerateCover()
    {
        Journal.Warning($"No cover stance for the character {Character.Owner.Name} generate one");
        var generated = AgentCoverPoint.GenerateCover(Character.Transform, AgentCoverPoint.CoverStance.None, Orientation.None);
        SharedData.RegisterCover(generated);
        return generated;
    }

    /// <summary>Starts reloading and returns the length of the stay.</summary>
    private float Reload()
    {
        var seconds = SharedData.GetValue(Param_ReloadDuration, 1);
        reloadTimer.SetDuration(seconds, reset: true);
        Character.Find<AgentAnimator>()?.SetReloadDuration(seconds);
        Character.Reload();
        return MathF.Max(seconds, SharedData.GetValue(Param_CoverDuration, 1));
    }

    /// <summary>Skips reloading and returns the length of the stay.</summary>
    private float Arrive()
    {
        reloadTimer.SetRemaining(0);
        var seconds = SharedData.GetValue(Param_OffsetCycle, 1);
        return seconds < 0 ? Rng.Shared.Range(ShortestRandomStay, LongestRandomStay) : seconds;
    }
}
