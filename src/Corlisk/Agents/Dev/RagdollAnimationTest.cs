/*
 * Counts down from the start, then tells its listeners and starts the chosen death, with Push
 * handed over as a callback.
 */
namespace Corlisk;

/// <summary>For test scenes: plays a chosen death on a ragdoll after a delay.</summary>
public sealed class RagdollAnimationTest : Behaviour
{
    public DeathAnimation.DeathAnimationContainer deathAnimations;
    public DeathAnimation.DeathType deathType;
    public float animateAfter = 1;
    public bool pushBody = true;
    public Vector3 forcePush;
    public Animator animator = null!;
    public Ragdoll ragdollController = null!;
    public Action? onStartRagdoll;

    private Timer timer = null!;

    /// <summary>
    /// The delay is read here, so changing animateAfter later has no effect.
    /// </summary>
    protected override void OnStart() => timer = new Timer(animateAfter, loop: false);

    protected override void OnFrame()
    {
        if (!timer.Update(Time.Delta))
            return;

        onStartRagdoll?.Invoke();
        DeathAnimation.PlayDeathAnimation(this, deathAnimations.RetrieveAnimationData(deathType), ragdollController, animator, Push);
    }

    /// <summary>
    /// PlayDeathAnimation decides when this runs. The force goes to the first muscle's body alone,
    /// so the ragdoll needs at least one muscle when pushBody is set.
    /// </summary>
    private void Push()
    {
        if (pushBody)
            ragdollController.muscles[0].Body.AddForce(forcePush);
    }
}
