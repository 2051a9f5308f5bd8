namespace Corlisk;

/// <summary>A door that opens while something stands in its trigger.</summary>
public sealed class DoorAnimation : Behaviour, ITriggerListener
{
    public Animator? animator;
    public string onTriggerEnterParameterName = "";
    public string onTriggerExitParameterName = "";
    public AudioClip? OpenSound;
    public AudioClip? CloseSound;

    public void OnTriggerEntered(Collider other) => Swing(onTriggerEnterParameterName, OpenSound);

    public void OnTriggerLeft(Collider other) => Swing(onTriggerExitParameterName, CloseSound);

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
