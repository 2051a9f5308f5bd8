namespace Corlisk;

/// <summary>A door that opens while something stands in its trigger.</summary>
public sealed class DoorAnimation : Behaviour, ITriggerListener
{
    public Animator? animator;
    public string onTriggerEnterParameterName = "";
    public string onTriggerExitParameterName = "";
    public AudioClip? OpenSound;
    public AudioClip? CloseSound;

    /// <summary>The colliders inside. A man brings a dozen limbs, so the door swings for the first in and the last out.</summary>
    private int visitors;

    public void OnTriggerEntered(Collider other)
    {
        if (visitors++ == 0)
            Swing(onTriggerEnterParameterName, OpenSound);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (visitors > 0 && --visitors == 0)
            Swing(onTriggerExitParameterName, CloseSound);
    }

    protected override void OnStart() => animator ??= Find<Animator>();

    private void Swing(string trigger, AudioClip? sound)
    {
        if (trigger.Length == 0)
            return;

        if (sound is not null && Find<AudioSource>() is { } source)
        {
            source.clip = sound;
            source.Play();
        }

        animator?.SetTrigger(trigger);
    }
}
