namespace Corlisk.Content;

/// <summary>Plays an animation whenever its element is activated, apart from any animator that the element has.</summary>
public sealed class AutoPlayed(UIAnimation animation, bool loops) : Behaviour
{
    protected override void OnEnable() => animation.Play();

    protected override void OnFrame()
    {
        animation.UpdateAnimationTracks();
        if (loops)
            animation.Play();
    }

    protected override void OnDisable() => animation.Stop();
}
