namespace Engine;

/// <summary>One playing of a clip. The main thread steers it, and the device's thread mixes it.</summary>
internal sealed class Voice(AudioClip clip, float delay)
{
    // The share of the way to a new gain that one sample goes: about 3 ms in all, too slow to click.
    private const float Glide = 0.008f;

    private int silentFrames = (int)(delay * AudioClip.SampleRate);
    private double position;
    private Vector2? gain;
    private Vector2 wantedGain;

    // At its own speed until a steer that is a number: one that never comes still ends with its clip.
    private float pitch = 1;
    private bool loops;
    private bool isReleased;

    public AudioClip Clip => clip;

    /// <summary>Let go by its source, to fade out and end.</summary>
    public bool IsReleased => isReleased;

    /// <summary>Passes over values that are no numbers, which would spread through the limiter to every other sound.</summary>
    public void Steer(Vector2 leftAndRight, float speed, bool loop)
    {
        if (float.IsFinite(leftAndRight.X + leftAndRight.Y + speed))
            (wantedGain, pitch, loops) = (leftAndRight, speed, loop);
    }

    /// <summary>Fades the voice out and ends it.</summary>
    public void Release() => isReleased = true;

    /// <summary>Adds the next stretch of the sound to the frames, and tells whether more is to come.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        // A loop waits for its samples. A one-shot would come too late to mean anything.
        if (!clip.IsReady)
            return loops && !isReleased;

        var skipped = Math.Min(silentFrames, frames.Length);
        silentFrames -= skipped;

        var (samples, wanted) = (clip.Samples, isReleased ? Vector2.Zero : wantedGain);
        var current = gain ?? wanted;
        foreach (ref var frame in frames[skipped..])
        {
            if (position >= samples.Length && (!loops || samples.Length == 0))
                return false;
            if (position >= samples.Length)
                position %= samples.Length;

            var index = (int)position;
            var (here, next) = (samples[index], index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0);
            current += (wanted - current) * Glide;
            frame += current * (AudioClip.Step * (here + (next - here) * (float)(position - index)));
            position += pitch;
        }

        var hasArrived = Vector2.Distance(current, wanted) < 1e-4f;
        gain = hasArrived ? wanted : current;
        return !(isReleased && hasArrived);
    }
}
