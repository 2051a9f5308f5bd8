namespace Halvorn;

/// <summary>A sound event: which clips it has, how one is chosen and played, and how many may play at once.</summary>
public sealed class AudioObject : ICloneable
{
    public string id = "";
    public NoRepeatMode noRepeat;

    /// <summary>How many recent clips <see cref="NoRepeatMode.NoRepeat"/> leaves out.</summary>
    public int noRepeatBufferCount = 1;

    public AudioClip[] clips = [];
    public AudioMixerGroup? mixerGroup;
    public bool randomVolume;
    public float volume = 1;
    public Vector2 minMaxVolume = new(0.1f, 0.8f);
    public bool randomPitch;
    public float pitch = 1;
    public Vector2 minMaxPitch = new(-1, 2);
    public bool spatialized = true;
    public SpatializedSoundSettings spatializedSettings = new();
    public bool loop;
    public float delay;

    /// <summary>Spelt as the databases spell it.</summary>
    public InstanceLimitation instanceLimitiation;

    public int instanceMaxCount = 10;

    private readonly List<AudioClip> noRepeatBuffer = [];

    /// <summary>The clips not heard of late, gathered anew at each play of a sound that must not repeat.</summary>
    private readonly List<AudioClip> unheard = [];
    private int currentSequenceIndex;

    public enum NoRepeatMode
    {
        None,
        NoRepeat,
        Sequence,
    }

    /// <summary>What gives way at the limit. Only events with a limit are tracked, and so only they can be stopped.</summary>
    public enum InstanceLimitation
    {
        None,
        RemoveLast,
        RemoveFirst,
        RemoveCurrent,
    }

    public string Id => id;

    public bool RandomPitch => randomPitch;

    public bool Spatialized => spatialized;

    public bool Loop => loop;

    public float Delay => delay;

    public InstanceLimitation InstanceLimitSetup => instanceLimitiation;

    public int InstanceMaxCount => instanceMaxCount;

    public object Clone() => CloneObject();

    /// <summary>The copy shares the clips and the memory of recent ones.</summary>
    public AudioObject CloneObject() => (AudioObject)MemberwiseClone();

    public float GetPitch() => randomPitch ? Rng.Shared.Range(minMaxPitch.X, minMaxPitch.Y) : pitch;

    public float GetVolume() => randomVolume ? Rng.Shared.Range(minMaxVolume.X, minMaxVolume.Y) : volume;

    public AudioClip? GetClip()
    {
        if (clips.Length == 0)
            LogError($"No clip for the object {id}");

        return clips.Length <= 1 ? clips.FirstOrDefault() : noRepeat switch
        {
            NoRepeatMode.Sequence => NextInSequence(),
            NoRepeatMode.NoRepeat => PickUnheard(),
            _ => Rng.Shared.Pick(clips),
        };
    }

    public void Play(AudioSource? source, params AudioParameterOverride[] parameters)
    {
        if (!source.IsAlive())
            return;

        if (GetClip() is not { } clip)
        {
            LogError($"Unable to retrieve an AudioClip from AudioObject:{id}");
            return;
        }

        source.clip = clip;
        source.spatialize = spatialized;
        source.group = mixerGroup;
        if (spatialized)
            spatializedSettings.Apply(source);

        source.pitch = GetPitch();
        source.volume = GetVolume();
        source.loop = loop;
        var wait = delay;
        foreach (var parameter in parameters)
            parameter.Apply(source, ref wait);
        source.Play(wait);
    }

    private static void LogError(string message) => Log.LogMsg(Log.MsgType.Error, nameof(AudioObject), message);

    private AudioClip NextInSequence()
    {
        var clip = clips[currentSequenceIndex];
        currentSequenceIndex = (currentSequenceIndex + 1) % clips.Length;
        return clip;
    }

    private AudioClip PickUnheard()
    {
        unheard.Clear();
        foreach (var each in clips)
        {
            if (!noRepeatBuffer.Contains(each) && !unheard.Contains(each))
                unheard.Add(each);
        }

        IReadOnlyList<AudioClip> candidates = unheard;
        if (unheard.Count == 0)
        {
            LogError($"The noRepeatBufferCount is too high for the audio object : {id} (Containing : {clips.Length} clips)");
            noRepeatBufferCount = 1;
            candidates = clips;
        }

        var clip = Rng.Shared.Pick(candidates);
        noRepeatBuffer.Add(clip);
        noRepeatBuffer.RemoveRange(0, Maths.Clamp(noRepeatBuffer.Count - noRepeatBufferCount, 0, noRepeatBuffer.Count));
        return clip;
    }
}
