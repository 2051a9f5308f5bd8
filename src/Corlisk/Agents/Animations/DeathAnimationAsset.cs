namespace Corlisk;

/// <summary>The deaths that a kind of agent can die.</summary>
public sealed class DeathAnimationAsset
{
    public DeathAnimation.DeathAnimationContainer animations;

    public DeathAnimation.AnimationData RetrieveAnimationData(DeathAnimation.DeathType deathType) =>
        animations.RetrieveAnimationData(deathType);
}
