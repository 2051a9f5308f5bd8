namespace Corlisk;

/// <summary>Plays a sound event whose id an author may have left empty.</summary>
public static class Sfx
{
    public static void PlayAt(string id, Vector3 position)
    {
        if (id.Length > 0)
            AudioManager.PlayAudioEvent(id, position);
    }

    /// <summary>The sound follows the transform, and ends with it.</summary>
    public static void PlayOn(string id, Transform source)
    {
        if (id.Length > 0)
            AudioManager.PlayAudioEvent(id, source);
    }
}
