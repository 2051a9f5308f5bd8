/*
 * Polls the source once a frame and raises an event when its playing state differs from the one
 * cached last. A sound that starts and ends between two frames goes unreported.
 */
namespace Halvorn;

/// <summary>Reports when the audio source on its object starts and stops playing.</summary>
public sealed class AudioSourceListener : Behaviour
{
    private AudioSource? source;
    private bool cachedPlay;

    public delegate void AudioSourceListenerEvent(AudioSource source);

    public event AudioSourceListenerEvent? OnSourceStartPlay;

    public event AudioSourceListenerEvent? OnSourceEndPlay;

    public void Initialize()
    {
        source = Find<AudioSource>();
        if (source is null)
            Log.LogMsg(Log.MsgType.Error, nameof(AudioObject), "No AudioSource attached to the game object");
        // A source already playing at this point counts as known, so no start event follows for
        // it.
        cachedPlay = source is { IsPlaying: true };
    }

    protected override void OnWake() => Initialize();

    protected override void OnFrame()
    {
        if (!source.IsAlive() || source.IsPlaying == cachedPlay)
            return;

        (source.IsPlaying ? OnSourceStartPlay : OnSourceEndPlay)?.Invoke(source);
        // Read again after the handlers, so a change that a handler makes to the source is cached
        // without an event.
        cachedPlay = source.IsPlaying;
    }
}
