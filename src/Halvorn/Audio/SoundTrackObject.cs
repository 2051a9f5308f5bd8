namespace Halvorn;

/// <summary>A piece of music with named positions in it.</summary>
public sealed class SoundTrackObject
{
    public string id = "";
    public float volume = 1;
    public AudioClip? clip;
    public SoundMarker[] markers = [];

    public string Id => id;
}
