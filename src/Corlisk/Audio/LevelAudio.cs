namespace Corlisk;

/// <summary>Plays a scene's ambience and music for as long as the scene lasts.</summary>
public sealed class LevelAudio : Behaviour
{
    public string ambianceId = "";
    public string musicId = "";

    protected override void OnStart()
    {
        Sfx.PlayOn(ambianceId, Transform);
        Sfx.PlayOn(musicId, Transform);
    }
}
