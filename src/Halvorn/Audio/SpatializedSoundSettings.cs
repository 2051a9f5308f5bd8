/*
 * Copies its four settings onto a source. AudioObject.Play calls Apply only for spatialized
 * sounds, so other sounds leave the source's earlier values alone.
 */
namespace Halvorn;

/// <summary>How a 3D sound event fades with distance.</summary>
public sealed class SpatializedSoundSettings
{
    public AudioRolloff rolloffMode;
    public float spatialBlend;
    public float minDistance = 1;
    public float maxDistance = 500;

    public void Apply(AudioSource source)
    {
        source.rolloff = rolloffMode;
        source.spatialBlend = spatialBlend;
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
    }
}
