using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Binding = (Engine.AnimationClip Clip, Engine.AnimatorLayer Layer, bool Mirrored);

namespace Engine;

/// <summary>Mixes weighted clips, layer over layer, into one pose of an object tree.</summary>
internal sealed class PoseMixer(Transform root)
{
    private const int Missing = -1;

    private readonly List<Slot> slots = [];
    private readonly Dictionary<Channel, int> slotOfChannel = [];
    private readonly Dictionary<Binding, int[]> slotsOfTracks = new(ByReference.Instance);

    /// <summary>
    /// The bindings of the last pose, in the order in which its clips were added. A pose mixes the same clips in the same order
    /// frame after frame, so each is found here without asking the dictionary.
    /// </summary>
    private readonly List<(Binding Key, int[] Indices)> lastBindings = [];

    private int added;

    private Span<Slot> Slots => CollectionsMarshal.AsSpan(slots);

    /// <summary>Starts from the pose that the objects had before they were first animated.</summary>
    public void Begin()
    {
        foreach (ref var slot in Slots)
            slot.Value = slot.Rest;
        added = 0;
    }

    public void Add(AnimationClip clip, AnimatorLayer layer, float progress, bool mirrored, float weight)
    {
        var indices = BindInTurn(clip, layer, mirrored);
        var slots = Slots;
        var tracks = CollectionsMarshal.AsSpan(clip.Tracks);
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] == Missing)
                continue;

            ref var slot = ref slots[indices[i]];
            var value = tracks[i].Track.Sample(progress);
            slot.Sum += slot.Channel.Aligned(mirrored ? value * slot.Channel.Reflection : value, slot.Sum) * weight;
            slot.Weight += weight;
        }
    }

    /// <summary>Lays what was added since the last layer over the pose so far.</summary>
    public void EndLayer(AnimatorLayer layer, float layerWeight)
    {
        foreach (ref var slot in Slots)
        {
            if (slot.Weight <= 0)
                continue;

            var (mean, share) = (slot.Sum / slot.Weight, slot.Weight * layerWeight);
            slot.Value = layer.Additive ? slot.Channel.Add(slot.Value, mean, share) : slot.Channel.Blend(slot.Value, mean, share);
            (slot.Sum, slot.Weight) = (default, 0);
        }
    }

    public void Apply()
    {
        foreach (ref var slot in Slots)
            slot.Channel.Write(slot.Target, slot.Value);
    }

    /// <summary>The nearest object of that name at or under the root.</summary>
    public Transform? Find(string name) => name == AnimationClip.Self ? root : root.FindNamed(name);

    private int[] BindInTurn(AnimationClip clip, AnimatorLayer layer, bool mirrored)
    {
        var turn = added++;
        if (turn < lastBindings.Count && lastBindings[turn].Key is var (lastClip, lastLayer, lastMirrored)
            && ReferenceEquals(lastClip, clip) && ReferenceEquals(lastLayer, layer) && lastMirrored == mirrored)
            return lastBindings[turn].Indices;

        var indices = Bind(clip, layer, mirrored);
        if (turn < lastBindings.Count)
            lastBindings[turn] = ((clip, layer, mirrored), indices);
        else
            lastBindings.Add(((clip, layer, mirrored), indices));
        return indices;
    }

    private int[] Bind(AnimationClip clip, AnimatorLayer layer, bool mirrored)
    {
        if (slotsOfTracks.TryGetValue((clip, layer, mirrored), out var indices))
            return indices;

        // The first clip most often moves all that the mixer ever will: room for its channels at once, rather than by steps.
        if (slots.Count == 0)
        {
            slots.EnsureCapacity(clip.Tracks.Count);
            slotOfChannel.EnsureCapacity(clip.Tracks.Count);
        }

        indices = new int[clip.Tracks.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var channel = mirrored ? clip.Tracks[i].Channel.Twin : clip.Tracks[i].Channel;
            indices[i] = layer.Mask?.Contains(channel.Target) == false ? Missing : SlotOf(channel);
        }

        return slotsOfTracks[(clip, layer, mirrored)] = indices;
    }

    private int SlotOf(Channel channel)
    {
        if (slotOfChannel.TryGetValue(channel, out var index))
            return index;

        if (Find(channel.Target) is not { } target)
            return Missing;

        var rest = channel.Read(target);
        slots.Add(new Slot { Channel = channel, Target = target, Rest = rest, Value = rest });
        return slotOfChannel[channel] = slots.Count - 1;
    }

    /// <summary>Clips and layers are the same only when they are the same object; this asks no more than that, and quickly.</summary>
    private sealed class ByReference : IEqualityComparer<Binding>
    {
        public static readonly ByReference Instance = new();

        public bool Equals(Binding x, Binding y) =>
            ReferenceEquals(x.Clip, y.Clip) && ReferenceEquals(x.Layer, y.Layer) && x.Mirrored == y.Mirrored;

        public int GetHashCode(Binding key) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(key.Clip), RuntimeHelpers.GetHashCode(key.Layer), key.Mirrored);
    }

    private struct Slot
    {
        public Channel Channel;
        public Transform Target;
        public Vector4 Rest;
        public Vector4 Value;
        public Vector4 Sum;
        public float Weight;
    }
}
