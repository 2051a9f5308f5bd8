namespace Corlisk.Content;

/// <summary>Plays a sound each time its element is shown.</summary>
public sealed class EntrySound : Behaviour, IRenewable
{
    public string sound = "";

    void IRenewable.Renew(Component fresh) => sound = ((EntrySound)fresh).sound;

    protected override void OnEnable() => Sfx.PlayAt(sound, Vector3.Zero);
}
