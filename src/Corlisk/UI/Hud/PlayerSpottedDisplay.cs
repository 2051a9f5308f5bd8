/*
 * Fills a bar with the time the hero has been exposed and shows a danger text on request. The bar
 * is the exposure divided by the warning time, so 1 out of 4 fills a quarter. The bar is visible
 * during gameplay sequences, its background only while aiming. The text appears on ShowDangerText
 * and goes away when an opponent's shot hits the event, the aim ends or another kind of sequence
 * starts.
 */
namespace Corlisk;

/// <summary>Shows how long the hero has been exposed, and warns when it is too long.</summary>
public sealed class PlayerSpottedDisplay : Behaviour
{
    public SceneObject dangerTextObject = null!;
    public Image spottedImage = null!;
    public Image spottedImageBackround = null!;

    private PlayerSpotted playerSpotted = null!;

    protected override void OnWake()
    {
        if (GameCheat.hideDamageWarningInterface)
        {
            // With the cheat on, the object is switched off before anything is looked up or
            // subscribed, so playerSpotted stays unset. OnDestroy still works, as removing a
            // handler that was not added does nothing.
            Owner.SetActive(false);
            return;
        }

        playerSpotted = Scenes.Find<PlayerSpotted>()!;
        spottedImage.Enabled = spottedImageBackround.Enabled = false;
        LevelSequencer.OnLevelSequenceStart += LevelSequenceStart;
        OpponentShoot.OpponentShotPlayer += HideDangerText;
        PlayerSpotted.ShowDangerText += DisplayDangerText;
        PlayerAiming.AimToggleEvent += AimToggle;
    }

    /// <summary>A level that warns at once has its bar full from the first moment out of cover.</summary>
    protected override void OnFrame() => spottedImage.FillAmount = playerSpotted.GetSpottedTimer() is > 0 and var warning
        ? playerSpotted.SpottedValue / warning
        : playerSpotted.SpottedValue > 0 ? 1 : 0;

    protected override void OnDestroy()
    {
        LevelSequencer.OnLevelSequenceStart -= LevelSequenceStart;
        OpponentShoot.OpponentShotPlayer -= HideDangerText;
        PlayerSpotted.ShowDangerText -= DisplayDangerText;
        PlayerAiming.AimToggleEvent -= AimToggle;
    }

    private void AimToggle(bool aiming)
    {
        spottedImageBackround.Enabled = aiming;
        if (!aiming)
            HideDangerText();
    }

    private void LevelSequenceStart(LevelSequence sequence)
    {
        spottedImage.Enabled = sequence is LevelSequenceGameplay;
        if (!spottedImage.Enabled)
            HideDangerText();
    }

    private void DisplayDangerText() => dangerTextObject.SetActive(true);

    private void HideDangerText() => dangerTextObject.SetActive(false);
}
