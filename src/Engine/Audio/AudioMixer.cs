namespace Engine;

/// <summary>Groups whose volumes, in decibels, are reached by parameter name.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    /// <summary>Silence for a name that no group has.</summary>
    public float Get(string parameter) => Find(parameter)?.Decibels ?? AudioMixerGroup.Silence;

    public void Set(string parameter, float decibels) => Find(parameter)?.Decibels = decibels;

    private AudioMixerGroup? Find(string parameter) => Array.Find(groups, group => group.Parameter == parameter);
}
