/*
 * Turns key presses into AudioManager calls, in each frame where a valid manager exists. Music
 * plays at the origin and the sound at a random point within 5 units of it. A third pair of keys
 * plays and stops that same sound event on movingObject, so only the object passed along tells the
 * two uses apart.
 */
namespace Halvorn.Sample;

/// <summary>Plays and stops sound events by key.</summary>
public sealed class SampleAudio : Behaviour
{
    private const float Spread = 5;

    public Key musicTriggerKey = Key.M, musicStopKey = Key.L;
    public Key soundTriggerKey = Key.P, stopSoundKey = Key.O;
    public Key soundOnObjectTriggerKey = Key.I, stopOnObjectTriggerKey = Key.J;
    public string musicEventId = "Music";
    public string soundEventId = "SFX_Ambient";
    public Transform? movingObject;

    protected override void OnFrame()
    {
        if (!AudioManager.IsValid())
            return;

        if (Input.WasKeyPressed(musicTriggerKey))
            AudioManager.PlayAudioEvent(musicEventId, Vector3.Zero);
        if (Input.WasKeyPressed(musicStopKey))
            AudioManager.StopAudioEvent(musicEventId);
        if (Input.WasKeyPressed(soundTriggerKey))
            AudioManager.PlayAudioEvent(soundEventId, Rng.Shared.InsideUnitSphere() * Spread);
        if (Input.WasKeyPressed(stopSoundKey))
            AudioManager.StopAudioEvent(soundEventId);
        // Without a movingObject these two keys do nothing, while the other four still work.
        if (movingObject is not null && Input.WasKeyPressed(soundOnObjectTriggerKey))
            AudioManager.PlayAudioEvent(soundEventId, movingObject);
        if (movingObject is not null && Input.WasKeyPressed(stopOnObjectTriggerKey))
            AudioManager.StopAudioEvent(soundEventId, movingObject, caller: null);
    }
}
