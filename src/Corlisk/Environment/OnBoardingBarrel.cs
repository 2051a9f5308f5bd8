/*
 * Shows a marker when the encounter's battle starts and pulses its alpha until the barrel
 * explodes. OnWake subscribes to both events, ActivateTarget starts the Pulse routine, and
 * DesactivateTarget hides the marker and stops it. OnDestroy drops both subscriptions.
 */
namespace Corlisk;

/// <summary>Pulses a marker over a barrel in the first levels, to teach that barrels blow up.</summary>
public sealed class OnBoardingBarrel : Behaviour
{
    public Image targetObject = null!;
    public Encounter encounter = null!;
    public ExplosiveProps explosiveProp = null!;
    public Curve alphaAnimationCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
    public float minAlpha = 0.35f;
    public float maxAlpha = 0.85f;
    public float alphaAnimDuration = 2;

    /// <summary>The last progression at which the marker shows.</summary>
    public int levelIndex = 3;

    public void ActivateTarget()
    {
        // Without a player state the comparison with null is false, so the marker shows.
        if (levelIndex < PlayerState.Existing?.CurrentLevelProgression)
            return;

        targetObject.Owner.SetActive(true);
        StartRoutine(Pulse());
    }

    public void DesactivateTarget()
    {
        targetObject.Owner.SetActive(false);
        // Keeps a later battle start from bringing the marker back once the barrel has exploded.
        encounter.EncounterBattle.OnBattleStart -= ActivateTarget;
        StopAllRoutines();
    }

    protected override void OnWake()
    {
        encounter.EncounterBattle.OnBattleStart += ActivateTarget;
        explosiveProp.OnExplode += DesactivateTarget;
    }

    protected override void OnDestroy()
    {
        encounter.EncounterBattle.OnBattleStart -= ActivateTarget;
        explosiveProp.OnExplode -= DesactivateTarget;
    }

    private IEnumerator<Wait> Pulse()
    {
        // Runs until StopAllRoutines. With the defaults, 1 second of 2 evaluates the curve at 0.5,
        // which gives alpha 0.85.
        for (var elapsed = 0f; ; elapsed = (elapsed + Time.Delta) % alphaAnimDuration)
        {
            targetObject.Alpha = Maths.Lerp(minAlpha, maxAlpha, alphaAnimationCurve.Evaluate(elapsed / alphaAnimDuration));
            yield return Wait.Frame;
        }
    }
}
