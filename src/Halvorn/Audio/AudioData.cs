namespace Halvorn;

/// <summary>The audio database: every sound event, in named groups.</summary>
public sealed class AudioData : Asset
{
    public ObjectStorage<AudioObject> audioObjects = new();
    public List<SoundTrackObject> soundTrackObjects = [];

    public ObjectStorage<AudioObject> AudioObjects => audioObjects;

    public SoundTrackObject[] SoundTrackObjects => [.. soundTrackObjects];

    /// <summary>One list, kept in groups for the sake of whoever edits it.</summary>
    public sealed class ObjectStorage<T>
    {
        public List<Container> containers = [];

        public int ObjectsCount => containers.Sum(container => container.values.Count);

        public T[] Objects => ToArray();

        public T[] ToArray() => [.. containers.SelectMany(container => container.values)];

        public sealed class Container
        {
            public string groupName = "New Group";
            public List<T> values = [];
        }
    }
}
