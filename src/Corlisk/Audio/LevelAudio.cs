namespace Corlisk;

/// <summary>
/// Plays a scene's ambience and music. They play on the audio manager's own sources, which outlive the scene, so that the
/// tune goes on while the next scene loads; that scene's audio then takes over, keeping on unbroken a loop that it plays
/// too, and stopping the others as its own begin.
/// </summary>
public sealed class LevelAudio : Behaviour
{
    /// <summary>What the scene that started last asked for, still playing while its successor loads.</summary>
    private static string[] playing = [];

    public string ambianceId = "";
    public string musicId = "";

    protected override void OnStart()
    {
        string[] loops = [.. new[] { ambianceId, musicId }.Where(id => id.Length > 0)];
        foreach (var id in playing.Except(loops))
            AudioManager.StopAudioEvent(id);
        playing = loops;

        Sfx.PlayAt(ambianceId, Transform.Position);
        Sfx.PlayAt(musicId, Transform.Position);
    }
}
