/*
 * Shows or hides the scope whenever the aim toggles, over the zoom duration that CoverAimBehavior
 * gives for that direction. Without a scope interface in the scene it logs an error, disables
 * itself and doesn't subscribe.
 */
namespace Corlisk;

/// <summary>Fades the scope in and out in time with its cover's zoom.</summary>
public sealed class SniperEncounter : Behaviour
{
    private SniperInterface? sniperInterface;
    private CoverAimBehavior coverAimBehavior = null!;

    protected override void OnStart()
    {
        coverAimBehavior = Get<CoverAimBehavior>();
        sniperInterface = Scenes.Find<SniperInterface>(includeInactive: true);
        if (sniperInterface is null)
        {
            Journal.Error("Sniper encounter can't find sniper interface (UI).");
            Enabled = false;
            return;
        }

        PlayerAiming.AimToggleEvent += ToggleScope;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this object after its destruction.
    /// </summary>
    protected override void OnDestroy() => PlayerAiming.AimToggleEvent -= ToggleScope;

    private void ToggleScope(bool aiming) =>
        sniperInterface?.Display(aiming, aiming ? coverAimBehavior.AimZoomInDuration : coverAimBehavior.AimZoomOutDuration);
}
