namespace Engine;

/// <summary>A motion of named objects. Each track is a function of the clip's progress, 0 to 1; <see cref="Keys"/> makes them.</summary>
/// <remarks>A track's target is a descendant of the animator's object, or that object itself when it is <see cref="Self"/>.</remarks>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    public const string Self = "";

    private readonly List<ClipEvent> events = [];

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops => loops;

    public IReadOnlyList<ClipEvent> Events => events;

    internal List<(Channel Channel, Track Track)> Tracks { get; } = [];

    public AnimationClip Move(string target, Func<float, Vector3> position) =>
        With(new Channel(target, Channel.Property.Position), Track.Of(position, t => position(t).AsVector4()));

    public AnimationClip Turn(string target, Func<float, Quaternion> rotation) =>
        With(new Channel(target, Channel.Property.Rotation), Track.Of(rotation, t => rotation(t).AsVector4()));

    public AnimationClip Turn(string target, Func<float, Vector3> degrees) => Turn(target, t => Quaternion.Euler(degrees(t)));

    public AnimationClip Scale(string target, Func<float, Vector3> scale) =>
        With(new Channel(target, Channel.Property.Scale), Track.Of(scale, t => scale(t).AsVector4()));

    public AnimationClip Scale(string target, Func<float, float> scale) => Scale(target, t => new Vector3(scale(t)));

    public AnimationClip Drive(string target, AnimatedValue value, Func<float, float> number) =>
        With(new Channel(target, Channel.Property.Value, value), Track.Of(number, t => new Vector4(number(t))));

    public AnimationClip Mark(float seconds, string eventName)
    {
        events.Add(new ClipEvent(seconds, eventName));
        return this;
    }

    private AnimationClip With(Channel channel, Track track)
    {
        Tracks.Add((channel, track));
        return this;
    }
}
