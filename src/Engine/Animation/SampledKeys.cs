namespace Engine;

/// <summary>Two or more values spread evenly from 0 to 1, run straight through: what <see cref="Keys.Sampled"/> makes.</summary>
/// <remarks>A clip recognises a track of these and reads its samples without calling through the track's delegates.</remarks>
internal sealed class SampledKeys<T>(Func<T, T, float, T> blend, T[] samples)
{
    public Func<T, T, float, T> Blend => blend;

    public T[] Samples => samples;

    /// <summary>The sample at or before a progress, and how far it is on to the next one.</summary>
    public static (int Index, float T) Place(float progress, int count)
    {
        var place = progress * (count - 1);
        var index = Math.Min((int)place, count - 2);
        return (index, place - index);
    }

    public T At(float progress)
    {
        var (index, t) = Place(progress, samples.Length);
        return blend(samples[index], samples[index + 1], t);
    }
}
