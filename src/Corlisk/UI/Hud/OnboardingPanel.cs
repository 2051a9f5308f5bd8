/*
 * Runs the tutorial hints from the same events that drive the HUD. The flags inFight and
 * reloading, together with the aim state passed to OnAimToggle, decide which hint ShowHints puts
 * up. The opponent's marker goes its own way: it follows the fight until that opponent dies, and
 * its colour tells whether the aim is on something that can be damaged.
 */
namespace Corlisk;

/// <summary>The first level's tutorial: a hand on the aim button, two hints and a marker on the first opponent.</summary>
public sealed class OnboardingPanel : Behaviour
{
    public Image? opponentTarget;
    public Color validTargetColor;
    public Color invalidTargetColor;
    public SceneObject hand = null!;
    public SceneObject textShoot = null!;
    public SceneObject textAim = null!;

    /// <summary>Has the animations "StartPress" and "EndPress".</summary>
    public UIAnimator handAnimator = null!;

    public AgentCharacter firstOpponent = null!;

    private bool inFight;
    private bool reloading;
    /// <summary>
    /// Outlives the sequence in which the opponent died, so a later gameplay sequence does not
    /// bring the marker back.
    /// </summary>
    private bool firstEncounterOver;

    /// <summary>
    /// The shoot hint appears only for weapons in the Single firing mode; with other modes, aiming
    /// simply clears the aim hint.
    /// </summary>
    private static bool FiresOnRelease => PlayerState.Instance.CurrentWeapon.Prototype.FiringMode == PlayerWeapon.WeaponFiringMode.Single;

    protected override void OnWake()
    {
        LevelSequencer.OnLevelSequenceStart += OnLevelSequenceStart;
        PlayerAiming.AimToggleEvent += OnAimToggle;
        PlayerAiming.AimDamageableEvent += OnAimDamageable;
        PlayerWeapon.ReloadStart += OnReloadStart;
        PlayerWeapon.ReloadFinished += OnReloadFinished;
        firstOpponent.OnDeath += OnOpponentDeath;
        // Null is no gameplay sequence, so this puts the marker and both hints away until a fight
        // starts.
        OnLevelSequenceStart(null);
        OnAimDamageable(false);
    }

    protected override void OnDestroy()
    {
        LevelSequencer.OnLevelSequenceStart -= OnLevelSequenceStart;
        PlayerAiming.AimToggleEvent -= OnAimToggle;
        PlayerAiming.AimDamageableEvent -= OnAimDamageable;
        PlayerWeapon.ReloadStart -= OnReloadStart;
        PlayerWeapon.ReloadFinished -= OnReloadFinished;
    }

    private void OnLevelSequenceStart(LevelSequence? sequence)
    {
        inFight = sequence is LevelSequenceGameplay;
        opponentTarget?.Owner.SetActive(inFight && !firstEncounterOver);
        // Must follow the update of inFight, which the hints are worked out from.
        OnAimToggle(false);
    }

    // There is no aim button to point at during a reload.
    private void OnAimToggle(bool aiming) => ShowHints(aim: inFight && !aiming && !reloading, shoot: inFight && aiming && FiresOnRelease);

    private void OnReloadStart(PlayerWeapon weapon, bool backToCover) => SetReloading(true);

    private void OnReloadFinished(PlayerWeapon weapon) => SetReloading(false);

    private void SetReloading(bool value)
    {
        reloading = value;
        // Redraws the hints as if not aiming: a reload's start clears both, and its end brings the
        // aim hint back if a fight is on.
        OnAimToggle(false);
    }

    private void OnAimDamageable(bool isDamageable) => opponentTarget?.Color = isDamageable ? validTargetColor : invalidTargetColor;

    private void OnOpponentDeath(Damage damage)
    {
        firstEncounterOver = true;
        opponentTarget?.Owner.SetActive(false);
    }

    private void ShowHints(bool aim, bool shoot)
    {
        hand.SetActive(aim);
        handAnimator.PlayAnimation(aim ? "StartPress" : "EndPress");
        textAim.SetActive(aim);
        textShoot.SetActive(shoot);
    }
}
