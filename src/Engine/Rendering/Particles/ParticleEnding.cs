namespace Engine;

/// <summary>What becomes of an effect's object when its last particle is gone.</summary>
public enum ParticleEnding
{
    Stay,
    Deactivate,
    Destroy,
}
