namespace Halvorn;

// The player's switches: all sound at once, and each of the mixer's volumes. Both are stored.
public sealed partial class AudioManager
{
    public const float DisabledMixerValue = AudioMixerGroup.Silence;

    /// <summary>Decibels. A stored level above it, or one that is no number, comes from a damaged file.</summary>
    private const float LoudestMixerValue = 20;

    public AudioMixer? audioMixer;
    public MixerParameter[] mixerParameters = [];

    private readonly List<PrefsFloat> mixerValues = [];
    private PrefsBool? audioEnabled;

    public enum MixerParameterType
    {
        MusicVolume,
        SoundVolume,
    }

    public bool AudioEnabled => audioEnabled?.value ?? true;

    public static string GetMixerParamDataName(string name) => $"Audio_Mixer_{name}";

    /// <summary>Pauses or resumes all sound without storing anything.</summary>
    public void SetAudioListenerEnabled(bool enabled) => AudioListener.IsPaused = !enabled;

    public void EnableAudio() => SetAudioEnabled(true);

    public void DisableAudio() => SetAudioEnabled(false);

    public void SetAudioEnabled(bool enabled)
    {
        if (audioEnabled is null || audioEnabled.value == enabled)
            return;

        audioEnabled.value = enabled;
        audioEnabled.Save();
        SetAudioListenerEnabled(enabled);
    }

    /// <summary>Decibels; <see cref="DisabledMixerValue"/> when there is no such parameter.</summary>
    public float GetMixerParameter(MixerParameterType type) =>
        ParameterOf(type) is { } known ? audioMixer!.Get(known.name) : DisabledMixerValue;

    public bool IsMixerParameterEnabled(MixerParameterType type) => GetMixerParameter(type) != DisabledMixerValue;

    public bool IsMixerParameterDefault(MixerParameterType type) => ParameterOf(type)?.defaultValue == GetMixerParameter(type);

    public void ResetMixerParameter(MixerParameterType type) => SetMixerParamEnabled(type, true);

    public void SetMixerParamEnabled(MixerParameterType parameterType, bool enabled) =>
        SetMixerParameter(parameterType, enabled && ParameterOf(parameterType) is { } known ? known.defaultValue : DisabledMixerValue);

    public void SetMixerParameter(MixerParameterType type, float value)
    {
        if (ParameterOf(type) is not { } parameter)
            return;

        audioMixer!.Set(parameter.name, value);
        if (GetMixerParamValue(parameter.name) is { } stored)
        {
            stored.value = value;
            stored.Save();
        }
    }

    public PrefsFloat? GetMixerParamValue(string name) => mixerValues.Find(stored => stored.VarName == GetMixerParamDataName(name));

    protected override void OnStart()
    {
        if (audioMixer is null)
            return;

        foreach (var parameter in mixerParameters)
        {
            parameter.defaultValue = audioMixer.Get(parameter.name);
            var stored = new PrefsFloat(GetMixerParamDataName(parameter.name), parameter.defaultValue);
            if (stored.value is float.NaN or > LoudestMixerValue)
            {
                Report(Log.MsgType.Warning, $"Unable to use the stored {stored.VarName} (Dropped:{stored.value})");
                stored.value = parameter.defaultValue;
            }
            else if (stored.value < DisabledMixerValue)
            {
                // Quieter than silence is silence: the switch is to show it off, not on while nothing is heard.
                stored.value = DisabledMixerValue;
            }

            audioMixer.Set(parameter.name, stored.value);
            mixerValues.Add(stored);
        }

        PrefsData.SaveAll();
    }

    protected override void SingletonDestroy()
    {
        audioEnabled?.Release();
        mixerValues.ForEach(stored => stored.Release());
    }

    private void RestoreAudioSwitch()
    {
        audioEnabled = new("AudioEnabled", true);
        SetAudioListenerEnabled(audioEnabled.value);
    }

    private MixerParameter? ParameterOf(MixerParameterType type) =>
        audioMixer is null ? null : Array.Find(mixerParameters, parameter => parameter.type == type);

    /// <summary>Ties a switch to one of the mixer's parameters.</summary>
    public sealed class MixerParameter
    {
        public string name = "";
        public MixerParameterType type;

        /// <summary>The mixer's own value when the manager started.</summary>
        public float defaultValue;
    }
}
