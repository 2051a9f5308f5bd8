namespace Corlisk;

/// <summary>Sounds each change of the toggle on its object, those made by code too.</summary>
public sealed class ToggleAudio : Behaviour
{
    public string onEnableAudioEvent = "";
    public string onDisableAudioEvent = "";

    public void TriggerAudioEvent(bool selected) => Sfx.PlayAt(selected ? onEnableAudioEvent : onDisableAudioEvent, Transform.Position);

    protected override void OnStart() => Get<Toggle>().Changed += TriggerAudioEvent;

    protected override void OnDestroy() => Find<Toggle>()?.Changed -= TriggerAudioEvent;
}
