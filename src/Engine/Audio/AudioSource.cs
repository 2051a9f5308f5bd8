namespace Engine;

/// <summary>Plays one clip at a time from where its object is, whatever the time scale. It stops when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public AudioMixerGroup? group;
    public bool loop;
    public bool playOnEnable;
    public float pitch = 1;
    public float volume = 1;

    /// <summary>Lets the sound be placed by <see cref="spatialBlend"/>; without it the sound is 2D.</summary>
    public bool spatialize;

    /// <summary>0 is heard alike everywhere; 1 fades with distance and comes from its side.</summary>
    public float spatialBlend;

    public AudioRolloff rolloff;
    public float minDistance = 1;
    public float maxDistance = 500;

    private Voice? voice;
    private float delayLeft;
    private float secondsLeft;

    /// <summary>True from the call to play, through the delay and any pause, until the clip ends by the host's clock.</summary>
    public bool IsPlaying { get; private set; }

    /// <param name="delay">Seconds of silence first. One below zero, or no number, plays at once.</param>
    public void Play(float delay = 0)
    {
        Stop();
        delay = float.IsFinite(delay) ? MathF.Max(0, delay) : 0;
        if (clip is null || !IsRunning)
            return;

        (IsPlaying, delayLeft, secondsLeft) = (true, delay, clip.Seconds);
        if (!AudioOutput.IsConnected)
            return;

        voice = new(clip, delay);
        Steer(voice);
        AudioOutput.Add(voice, delay);
    }

    /// <summary>Stops, and puts every setting back as a new source has it, for a source that is kept to be used again.</summary>
    public void Restore()
    {
        Stop();
        (clip, group, loop, playOnEnable, pitch, volume) = (null, null, false, false, 1, 1);
        (spatialize, spatialBlend, rolloff, minDistance, maxDistance) = (false, 0, default, 1, 500);
    }

    public void Stop()
    {
        voice?.Release();
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (voice is not null)
            Steer(voice);
        if (!IsPlaying || loop || !AudioListener.IsListening)
            return;

        delayLeft -= Time.UnscaledDelta;
        if (delayLeft < 0)
            secondsLeft -= Time.UnscaledDelta * (float.IsFinite(pitch) ? MathF.Abs(pitch) : 1);

        // The device runs a little behind the frames: its voice is left to ring out.
        if (secondsLeft <= 0)
            (voice, IsPlaying) = (null, false);
    }

    private void Steer(Voice playing)
    {
        var (gain, pan) = (volume * (group?.Gain ?? 1), 0f);
        if (spatialize && spatialBlend > 0 && AudioListener.Ears is { } ears)
        {
            var offset = Transform.Position - ears.Position;
            gain *= Maths.Lerp(1, Attenuation(offset.Length()), spatialBlend);
            pan = Vector3.Dot(offset.Normalized, ears.Right) * spatialBlend;
        }

        playing.Steer(gain * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)), MathF.Abs(pitch), loop);
    }

    private float Attenuation(float distance) => rolloff == AudioRolloff.Linear
        ? 1 - Maths.InverseLerp(minDistance, maxDistance, distance)
        : distance <= minDistance ? 1 : minDistance / MathF.Min(distance, maxDistance);
}
