/*
 * Drives the crosshair's spread, colour and visibility, and shows or hides the ammo count along
 * with it. Shots add to bloomValue, and OnFrame drains it and turns what is left into an offset
 * for the images. Visibility follows the level's sequences and the reload, with EnableReticle as
 * the gate that can refuse to show.
 */
namespace Corlisk;

/// <summary>The crosshair: it spreads with each shot and changes colour over something that can be damaged.</summary>
public sealed class AimReticle : Behaviour
{
    /// <summary>Each lies under a turned parent, so that one leftward offset spreads them all outward.</summary>
    public List<Image> crossHairImages = [];

    /// <summary>The offset at rest (x) and at full bloom (y).</summary>
    public Vector2 distanceRange = new(20, 50);

    public Color validTargetColor;
    public Color invalidTargetColor;
    public AmmoCount ammoCount = null!;

    private LevelSequencer? levelSequencer;
    private PlayerWeaponHandler? weaponHandler;
    /// <summary>
    /// From 0 at rest to 1 at full spread. A shot may push it above 1 until the next frame clamps
    /// it.
    /// </summary>
    private float bloomValue;
    private bool reloading;

    protected override void OnWake()
    {
        levelSequencer = Scenes.Find<LevelSequencer>();
        weaponHandler = Scenes.Find<PlayerWeaponHandler>();
        PlayerAiming.AimDamageableEvent += OnAimDamageable;
        PlayerWeapon.WeaponFire += CrossHairBloom;
        PlayerWeapon.ReloadStart += OnReloadStart;
        PlayerWeapon.ReloadFinished += OnReloadFinished;
        PlayerHealth.OnPlayerRevive += OnRevive;
        foreach (var sequence in levelSequencer?.LevelSequences ?? [])
        {
            // A gameplay sequence shows the reticle when it plays and hides it when it ends;
            // another kind hides it as it starts.
            sequence.OnPlay += sequence is LevelSequenceGameplay ? EnableReticle : DisableReticle;
            if (sequence is LevelSequenceGameplay)
                sequence.OnEnd += DisableReticle;
        }

        OnAimDamageable(false);
        // Without a sequencer no sequence will ever show the reticle, so it is shown from the
        // start.
        SetShown(levelSequencer is null);
    }

    protected override void OnFrame()
    {
        bloomValue = Maths.Clamp01(bloomValue - (weaponHandler?.CurrentWeapon?.BloomDecay ?? 0) * Time.Delta);
        // With the default range, a bloom of 0.5 gives 20 + 0.5 * 30 = 35, so each image sits at
        // -35 under its parent.
        var offset = new Vector2(-float.Lerp(distanceRange.X, distanceRange.Y, bloomValue), 0);
        foreach (var image in crossHairImages)
            image.RectTransform.AnchoredPosition = offset;
    }

    protected override void OnDestroy()
    {
        PlayerAiming.AimDamageableEvent -= OnAimDamageable;
        PlayerWeapon.WeaponFire -= CrossHairBloom;
        PlayerWeapon.ReloadStart -= OnReloadStart;
        PlayerWeapon.ReloadFinished -= OnReloadFinished;
        PlayerHealth.OnPlayerRevive -= OnRevive;
    }

    private void OnAimDamageable(bool isDamageable)
    {
        foreach (var image in crossHairImages)
            image.Color = isDamageable ? validTargetColor : invalidTargetColor;
    }

    private void CrossHairBloom(PlayerWeapon weapon) => bloomValue += weapon.BloomPerShot;

    private void OnReloadStart(PlayerWeapon weapon, bool backToCover)
    {
        reloading = true;
        DisableReticle();
    }

    /// <summary>
    /// A finished reload and a revive need the same steps. Through the revive, a reload that never
    /// reported its end cannot keep the reticle hidden.
    /// </summary>
    private void OnReloadFinished(PlayerWeapon weapon) => OnRevive();

    private void OnRevive()
    {
        reloading = false;
        EnableReticle();
    }

    private void EnableReticle()
    {
        // Comparing with true lets a missing sequencer pass, as null is not true.
        if (!reloading && levelSequencer?.IsCurrentSequenceATransition() != true)
            SetShown(true);
    }

    private void DisableReticle() => SetShown(false);

    private void SetShown(bool shown)
    {
        foreach (var image in crossHairImages)
            image.Enabled = shown;
        if (shown)
            ammoCount.Show();
        else
            ammoCount.Hide();
    }
}
