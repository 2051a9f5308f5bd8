/*
 * Defines the kinds of death, which differ in how the body gets from the killing push to lying
 * limp. DeathAnimation.Die runs Fall as a routine of its own and waits until it ends or Timeout
 * passes, then sets the final weights and marks the ragdoll dead. A Fall therefore decides only
 * when to let go and what happens until then. FixedDurationAnimation fades the ragdoll's weights,
 * while FallAnimation and MovingAnimation keep the animator's root at the hips as physics carries
 * the body.
 */
namespace Corlisk;

public static partial class DeathAnimation
{
    /// <summary>One authored way to die. Durations are in seconds.</summary>
    public abstract class AnimationData
    {
        public string name = "Death Animation";
        public string stateName = "Die Backward";
        public float blendStateDuration = 0.2f;
        public DeathType deathType;
        /// <summary>
        /// The muscle weight Die leaves on the dead body, and also the value towards which
        /// FixedDurationAnimation fades.
        /// </summary>
        public float deadMuscleWeight = 0.1f;

        /// <summary>0 or less for no limit.</summary>
        public float animationTimeout = -1;

        public string Name => name;

        public string StateName => stateName;

        public float BlendStateDuration => blendStateDuration;

        public DeathType DeathType => deathType;

        public float DeadMuscleWeight => deadMuscleWeight;

        public float Timeout => animationTimeout;

        /// <summary>
        /// Checks only that both texts are filled in, not that the animator has such a state.
        /// PlayDeathAnimation refuses data that fails this.
        /// </summary>
        public bool IsValid() => !string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(stateName);

        /// <summary>What happens between the killing push and the limp body.</summary>
        internal virtual IEnumerator<Wait> Fall(Ragdoll ragdoll, Animator animator)
        {
            // Reached by a kind that doesn't override Fall. The routine ends at once, so the body
            // goes limp right after the push.
            Journal.Error($"Unable to process {name} Unknown type ({GetType().Name})");
            yield break;
        }
    }

    /// <summary>Lets go of the animation over a fixed time.</summary>
    public sealed class FixedDurationAnimation : AnimationData
    {
        public float fadeOutPinWeightDuration = 1.2f;
        public float fadeOutMuscleWeightDuration = 1.2f;

        public float FadeOutPinWeightDuration => fadeOutPinWeightDuration;

        public float FadeOutMuscleWeightDuration => fadeOutMuscleWeightDuration;

        internal override IEnumerator<Wait> Fall(Ragdoll ragdoll, Animator animator)
        {
            // Both fades start from the weights in force, which Die has set to 0.35 and 1. Halfway
            // through the default durations the pin weight is 0.175 and the muscle weight 0.55.
            var (pin, muscle) = (ragdoll.PinWeight, ragdoll.MuscleWeight);
            var pinTimer = new Timer(fadeOutPinWeightDuration, loop: false);
            var muscleTimer = new Timer(fadeOutMuscleWeightDuration, loop: false);
            // Ends with the shorter of the two fades; Die then sets both weights to their final
            // values, whatever the longer one had reached.
            while (!pinTimer.IsOver && !muscleTimer.IsOver)
            {
                pinTimer.Update(Time.Delta);
                muscleTimer.Update(Time.Delta);
                ragdoll.PinWeight = pin * pinTimer.NormalizedRemaining;
                ragdoll.MuscleWeight = float.Lerp(muscle, deadMuscleWeight, muscleTimer.NormalizedElapsed);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Follows a body that drops from a height, and plays a landing near the ground.</summary>
    public sealed class FallAnimation : AnimationData
    {
        /// <summary>Metres above the ground at which the landing starts.</summary>
        public float heightDetection = 2;

        /// <summary>
        /// "None", like null or an empty text, means that there is no landing clip and the body
        /// goes limp near the ground.
        /// </summary>
        public string landStateName = "None";
        public float blendLandAnimationDuration = 0.2f;

        public float HeightDetection => heightDetection;

        public string LandStateName => landStateName;

        public float BlendLandAnimationDuration => blendLandAnimationDuration;

        internal override IEnumerator<Wait> Fall(Ragdoll ragdoll, Animator animator)
        {
            var hips = GetBaseMuscle(ragdoll);
            var startHeight = hips.Position.Y;
            for (var isNearGround = false; !isNearGround;)
            {
                yield return Wait.Frame;
                // The body must first drop below where it started. Otherwise the ground it stood
                // on, or a push upwards, would count as a landing in the first frames.
                if (hips.Position.Y >= startHeight)
                    continue;

                // Looks straight down from the hips for static scenery only. While none is in
                // reach the wait goes on, and the animation's Timeout is what bounds it.
                isNearGround =
                    Physics.Raycast(new Ray(hips.Position, Vector3.Down), out _, heightDetection, RetrieveStaticEnvironmentLayer());
                // Brings the animated pose along with the falling body, so that the landing clip
                // plays where the body is.
                animator.Transform.Position = hips.Position;
            }

            if (landStateName is null or "" or "None")
                yield break;

            animator.CrossFade(landStateName, blendLandAnimationDuration);
            // Waits for the blend, not for the whole clip: Die lets the body go limp as soon as
            // the landing pose is reached.
            yield return Wait.Seconds(blendLandAnimationDuration);
        }
    }

    /// <summary>Follows a body that slides or rolls until it has lain still for a while.</summary>
    public sealed class MovingAnimation : AnimationData
    {
        /// <summary>Millimetres a frame below which the body is still.</summary>
        public float velocityThreshold = 0.1f;

        /// <summary>
        /// Seconds of unbroken stillness; a single frame of movement starts the count again.
        /// </summary>
        public float durationThreshold = 0.3f;

        public float VelocityThreshold => velocityThreshold;

        public float DurationThreshold => durationThreshold;

        internal override IEnumerator<Wait> Fall(Ragdoll ragdoll, Animator animator)
        {
            var hips = GetBaseMuscle(ragdoll);
            var last = hips.Position;
            yield return Wait.Frame;

            for (var still = new Timer(durationThreshold, loop: false); !still.IsOver; still.Update(Time.Delta))
            {
                yield return Wait.Frame;
                // The distance is per frame, so the default of 0.1 means 6 millimetres a second at
                // 60 frames a second. A frame without elapsed time, as in a pause, shows no
                // movement and must not count as stillness.
                if (Time.Delta <= 0 || Vector3.Distance(hips.Position, last) * 1000 >= velocityThreshold)
                    still.Reset();
                animator.Transform.Position = last = hips.Position;
            }
        }
    }

    /// <summary>Never ends, so that a death clip can be studied.</summary>
    public sealed class DEBUG_InfiniteAnimation : AnimationData
    {
        /// <summary>
        /// Ends only through a positive Timeout or when the death is stopped from outside.
        /// </summary>
        internal override IEnumerator<Wait> Fall(Ragdoll ragdoll, Animator animator)
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}
