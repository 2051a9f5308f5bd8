namespace Corlisk;

/// <summary>Lets a button or a scene event play a sound where this object is.</summary>
public sealed class AudioEventCaller : Component
{
    public void TriggerAudioEvent(string audioEventId) => Sfx.PlayAt(audioEventId, Transform.Position);
}
