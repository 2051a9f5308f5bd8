/*
 * Puts the hero in cover, blends to the cover camera and starts the battle, whose end calls End.
 * End goes through the encounter's Exit, which takes him out of cover after a delay, and only then
 * does base.End raise OnEnd.
 */
namespace Corlisk;

/// <summary>Holds the hero in an encounter's cover until its battle is won.</summary>
public sealed class LevelSequenceGameplay(Encounter encounter) : LevelSequence
{
    /// <summary>
    /// Lets the step before switch to this camera early without Play starting the blend again.
    /// </summary>
    private bool cameraSet;

    public Encounter Encounter => encounter;

    public override void Play(PlayerCharacter player, Action callback)
    {
        base.Play(player, callback);
        encounter.EnableCoverAim(true);
        encounter.Initialize(player);
        player.EnterCover(encounter);

        if (!cameraSet && encounter.SyncSnapWithEntryCameraBlend)
            SetNewCamera(player);
        else if (!cameraSet)
            SetNewCamera();

        // Comes last because a battle with nobody to fight calls End from inside this call.
        encounter.EncounterBattle.StartBattle(End);
    }

    public override void End() => encounter.Exit(base.End);

    public override VirtualCamera GetCamera() => encounter.CoverCamera;

    public override void SetNewCamera(PlayerCharacter player) => BlendToCover(player.PositioningComponent.NextSnapDuration());

    public override void SetNewCamera() => BlendToCover(encounter.EntryCameraBlendDuration);

    private void BlendToCover(float duration)
    {
        CameraManager.Instance.SetNewCamera(GetCamera(), duration);
        cameraSet = true;
    }
}
