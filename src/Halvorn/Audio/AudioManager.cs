using static Halvorn.AudioObject;

namespace Halvorn;

/// <summary>The one way to make a sound: plays events by id, within their limits, and cleans up after them.</summary>
/// <remarks>The static calls give false while there is no manager. Their <c>caller</c> is accepted and not used.</remarks>
public sealed partial class AudioManager : SingletonBehaviour<AudioManager>
{
    public AudioData? audioData;

    private readonly Dictionary<string, AudioObject> audioObjects = [];
    private readonly List<SourceInstance> currentAudioObjectInstances = [];
    private readonly Dictionary<string, List<AudioSource>> sourceInstances = [];
    private readonly List<AudioSource> internalCreatedSource = [];

    /// <summary>Sources that the manager made for a place and has released, asleep under it until a sound takes one again.</summary>
    private readonly Stack<AudioSource> spareSources = [];

    /// <summary>Plays an event at a place in the world.</summary>
    public static bool PlayAudioEvent(string id, Vector3 position, params AudioParameterOverride[] parameters) =>
        IsValid() && Instance.PlayEvent(id, position, parameters);

    /// <summary>Plays an event that follows a transform and ends with it.</summary>
    public static bool PlayAudioEvent(string id, Transform transform, params AudioParameterOverride[] parameters) =>
        IsValid() && Instance.PlayEvent(id, transform, parameters);

    /// <summary>Plays an event on the caller's own source, which the manager never destroys.</summary>
    public static bool PlayAudioEvent(string id, AudioSource? source, params AudioParameterOverride[] parameters) =>
        IsValid() && Instance.PlayEvent(id, source, parameters);

    public static bool PlayAudioEvent(string id, Vector3 position, SceneItem? caller, AudioParameterOverride[] parameters) =>
        PlayAudioEvent(id, position, parameters);

    public static bool PlayAudioEvent(string id, Transform transform, SceneItem? caller, AudioParameterOverride[] parameters) =>
        PlayAudioEvent(id, transform, parameters);

    public static bool PlayAudioEvent(string id, AudioSource? source, SceneItem? caller, AudioParameterOverride[] parameters) =>
        PlayAudioEvent(id, source, parameters);

    /// <summary>Stops every play of an event that has an instance limit.</summary>
    public static bool StopAudioEvent(string id, SceneItem? caller = null) => IsValid() && Instance.StopEvent(id);

    /// <summary>Stops the plays of an event that sit on a transform or below it.</summary>
    public static bool StopAudioEvent(string id, Transform transform, SceneItem? caller) => IsValid() && Instance.StopEvent(id, transform);

    public bool PlayEvent(string id, Vector3 position, AudioParameterOverride[] parameters) =>
        GetAudioObject(id) is { } sound && CanAddInstance(sound) && PlayAudioObject(sound, CreateAudioSource(position), parameters);

    public bool PlayEvent(string id, Transform transform, AudioParameterOverride[] parameters)
    {
        if (GetAudioObject(id) is not { } sound || !CanAddInstance(sound))
            return false;

        var source = CreateAudioSource(Vector3.Zero);
        source.Transform.SetParent(transform, keepWorldPose: false);
        source.Transform.LocalPosition = Vector3.Zero;
        return PlayAudioObject(sound, source, parameters);
    }

    public bool PlayEvent(string id, AudioSource? source, AudioParameterOverride[] parameters)
    {
        if (GetAudioObject(id) is { } sound && source.IsAlive())
            return PlayAudioObject(sound, source, parameters);

        Report(Log.MsgType.Error, $"There is no object with the id : {id}");
        return false;
    }

    public bool StopEvent(string id)
    {
        if (GetAudioObject(id) is not { } sound)
            return false;

        Array.ForEach(GetInstances(sound), ReleaseSource);
        return true;
    }

    public bool StopEvent(string id, Transform transform)
    {
        if (GetAudioObject(id) is not { } sound)
            return false;

        var sources = Array.FindAll(GetInstances(sound), source => source.Transform.IsUnder(transform));
        Array.ForEach(sources, ReleaseSource);
        return sources.Length > 0;
    }

    public bool EventExist(string name) => GetAudioObject(name) is not null;

    public AudioObject? GetAudioObject(string id)
    {
        if (!audioObjects.TryGetValue(id, out var sound))
            Report(Log.MsgType.Warning, $"Unable to find audio object with id {id}");
        return sound;
    }

    /// <summary>Takes copies of a database's events. Of two with one id, the first is kept.</summary>
    public bool LoadAudioData(AudioData data)
    {
        foreach (var sound in data.audioObjects.Objects)
        {
            if (!audioObjects.TryAdd(sound.Id, sound.CloneObject()))
                Report(Log.MsgType.Error, $"Unable to load the audio object {sound.Id} [The id is already in use]");

            foreach (var clip in sound.clips)
                clip.Prepare();
        }

        return audioObjects.Count > 0;
    }

    /// <summary>The sources that play an event with a limit, oldest first.</summary>
    public AudioSource[] GetInstances(AudioObject sound) => [.. CleanupInstances(sound)];

    public bool CanAddInstance(AudioObject sound) => sound.InstanceLimitSetup != InstanceLimitation.RemoveCurrent || !IsAtLimit(sound);

    public void AddInstance(AudioObject sound, AudioSource source) => CleanupInstances(sound).Add(source);

    /// <summary>Stops counting a play against its event's limit, and leaves it playing.</summary>
    public void RemoveInstance(AudioObject sound, AudioSource source) => CleanupInstances(sound).Remove(source);

    public void RemoveAllInstances(AudioObject sound) => sourceInstances.Remove(sound.Id);

    public bool PlayAudioObject(AudioObject sound, AudioSource source, AudioParameterOverride[] parameters)
    {
        if (!AddAudioObjectInstance(sound, source))
            return false;

        sound.Play(source, parameters);
        if (!source.loop)
            currentAudioObjectInstances.Add(new(source, sound));
        return true;
    }

    public AudioSource CreateAudioSource(Vector3 position)
    {
        var source = TakeSpareSource() ?? new SceneObject("Generated_AudioSource", Transform).Add<AudioSource>();
        source.Transform.Position = position;
        internalCreatedSource.Add(source);
        return source;
    }

    /// <summary>Silences and forgets a source, and destroys it if the manager made it.</summary>
    public void ReleaseSource(AudioSource source)
    {
        // A caller's own source may have been played on several times, and for several events.
        // Loops rather than predicates: a source is released for nearly every sound that ends, and a predicate would be made each time.
        for (var i = currentAudioObjectInstances.Count - 1; i >= 0; i--)
        {
            if (currentAudioObjectInstances[i].audioSource == source)
                currentAudioObjectInstances.RemoveAt(i);
        }

        foreach (var tracked in sourceInstances.Values)
        {
            for (var i = tracked.Count - 1; i >= 0; i--)
            {
                if (tracked[i] == source)
                    tracked.RemoveAt(i);
            }
        }

        source.Stop();
        source.clip = null;
        if (internalCreatedSource.Remove(source))
            Retire(source);
        internalCreatedSource.RemoveAll(static created => !created.IsAlive());
    }

    /// <summary>
    /// A fight plays a sound for nearly every shot: a source that was made for a place, and holds nothing but itself, is put to
    /// sleep for the next one rather than destroyed. One that followed a transform goes with it.
    /// </summary>
    private void Retire(AudioSource source)
    {
        if (source.Transform.Parent != Transform || source.Owner.Components.Length != 2 || !source.IsAlive())
        {
            source.Owner.Destroy();
            return;
        }

        source.Restore();
        source.Owner.SetActive(false);
        spareSources.Push(source);
    }

    private AudioSource? TakeSpareSource()
    {
        while (spareSources.TryPop(out var spare))
        {
            if (spare.IsAlive() && spare.Transform.Parent == Transform)
            {
                spare.Owner.SetActive(true);
                return spare;
            }
        }

        return null;
    }

    protected override void SingletonAwake()
    {
        RestoreAudioSwitch();
        if (audioData is null)
            Report(Log.MsgType.Warning, "No Audio Data for the audio manager, will not play any sounds");
        else
            LoadAudioData(audioData);
    }

    protected override void OnFrame()
    {
        for (var i = currentAudioObjectInstances.Count - 1; i >= 0; i--)
        {
            // Releasing a source that was played on twice drops both of its entries.
            if (i < currentAudioObjectInstances.Count && currentAudioObjectInstances[i] is { audioSource: { IsPlaying: false } source } play)
            {
                RemoveInstance(play.audioObject, source);
                ReleaseSource(source);
            }
        }
    }

    private static void Report(Log.MsgType type, string message) => Log.LogMsg(type, nameof(AudioManager), message);

    /// <summary>Tracks a new play, making room for it as the event's limitation says.</summary>
    private bool AddAudioObjectInstance(AudioObject sound, AudioSource source)
    {
        if (sound.InstanceLimitSetup == InstanceLimitation.None)
            return true;
        if (!CanAddInstance(sound))
            return false;

        if (IsAtLimit(sound) && CleanupInstances(sound) is [_, ..] playing)
            ReleaseSource(sound.InstanceLimitSetup == InstanceLimitation.RemoveLast ? playing[^1] : playing[0]);
        AddInstance(sound, source);
        return true;
    }

    private bool IsAtLimit(AudioObject sound) => CleanupInstances(sound).Count >= sound.InstanceMaxCount;

    /// <summary>The event's tracked sources, less those that were destroyed with the objects they followed.</summary>
    private List<AudioSource> CleanupInstances(AudioObject sound)
    {
        if (!sourceInstances.TryGetValue(sound.Id, out var sources))
            sourceInstances[sound.Id] = sources = [];
        sources.RemoveAll(static source => !source.IsAlive());
        return sources;
    }

    /// <summary>A one-shot play that the manager releases once its source has finished.</summary>
    public readonly record struct SourceInstance(AudioSource audioSource, AudioObject audioObject);
}
