namespace Halvorn.Video;

/// <summary>What the recording hand's animator is told when the finger comes down or goes up.</summary>
public sealed class HandIconAnimationEvent
{
    public EInputEvent inputEvent;
    public EEventType eventType;
    public string animationTrigger = "";

    public enum EInputEvent { eOnTouch, eOnRelease }

    public enum EEventType { eEnableTrigger, eDisableTrigger }
}
