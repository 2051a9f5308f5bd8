/*
 * Shows and hides the hold-to-aim button and passes presses on through onAimToggle. Events from
 * the level sequence, the aim and the reload all end in EnableButton or DisableButton. Hiding
 * takes effect at once, while showing passes one shared test, so one event cannot bring the button
 * back while another reason to hide it still holds.
 */
namespace Corlisk;

/// <summary>The button that is held to aim. It is hidden whenever a press could not start an aim.</summary>
public sealed class AimButton : Behaviour, IPressHandler
{
    public AimDelegate? onAimToggle;
    public Image buttonBackground = null!;

    private Button uiButton = null!;
    private Image buttonImage = null!;
    private PlayerAiming? playerAiming;
    private bool reloading;
    private bool inTransition;

    public delegate void AimDelegate(bool aiming);

    /// <summary>Follows the aim, so true hides the button.</summary>
    public void SetEnable(bool aiming)
    {
        if (aiming)
            DisableButton();
        else
            EnableButton();
    }

    void IPressHandler.OnPress(PointerEvent pointer) => onAimToggle?.Invoke(true);

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        // While a single shot's delay is pending, the release is not passed on, so this button
        // does not end the aim then. With no PlayerAiming in the scene, each release is passed on.
        if (playerAiming is not { WaitSingleShotDelay: true })
            onAimToggle?.Invoke(false);
    }

    protected override void OnWake()
    {
        uiButton = Get<Button>();
        buttonImage = Get<Image>();
        playerAiming = Scenes.Find<PlayerAiming>();
        DisableButton();
        LevelSequencer.OnLevelSequenceStart += LevelSequenceStart;
        PlayerAiming.AimToggleEvent += SetEnable;
        PlayerWeapon.ReloadStart += ReloadStart;
        PlayerWeapon.ReloadFinished += ReloadFinished;
    }

    protected override void OnDestroy()
    {
        LevelSequencer.OnLevelSequenceStart -= LevelSequenceStart;
        PlayerAiming.AimToggleEvent -= SetEnable;
        PlayerWeapon.ReloadStart -= ReloadStart;
        PlayerWeapon.ReloadFinished -= ReloadFinished;
    }

    private void LevelSequenceStart(LevelSequence sequence)
    {
        inTransition = sequence is LevelSequenceTransition;
        // A transition hides the button. Another sequence only asks to show it, and a running
        // reload or aim can still refuse.
        SetEnable(inTransition);
    }

    private void ReloadStart(PlayerWeapon weapon, bool backToCover)
    {
        reloading = true;
        DisableButton();
    }

    private void ReloadFinished(PlayerWeapon weapon)
    {
        // Cleared first, because EnableButton does nothing while the flag is set.
        reloading = false;
        EnableButton();
    }

    private void EnableButton()
    {
        if (!reloading && !inTransition && playerAiming is not { IsAiming: true })
            SetShown(true);
    }

    private void DisableButton() => SetShown(false);

    private void SetShown(bool shown) => uiButton.Enabled = buttonImage.Enabled = buttonBackground.Enabled = shown;
}
