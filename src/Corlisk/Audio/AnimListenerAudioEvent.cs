namespace Corlisk;

/// <summary>Plays the sounds that the clips of the animator on its object call for, such as footsteps.</summary>
public sealed class AnimListenerAudioEvent : Behaviour
{
    public void TriggerAudioEvent(string audioEventId) => Sfx.PlayAt(audioEventId, Transform.Position);

    protected override void OnWake() => Get<Animator>().ClipEventRaised += raised => TriggerAudioEvent(raised.Name);
}
