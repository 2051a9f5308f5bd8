/*
 * OnStart ties the weapon menu's events to the effects here. Buying and upgrading share Celebrate,
 * which differs only in the flash, burst and UI animation it is given; equipping plays just a UI
 * animation and the gun's own trigger. Choosing another weapon in the menu cuts the flashes and
 * bursts short.
 */
namespace Corlisk;

/// <summary>Celebrates what happens in the weapon menu with a flash, a burst, a twirl and a rack of the gun.</summary>
public sealed class UIWeaponFeedback : Behaviour
{
    public WeaponMenu weaponMenu = null!;
    public ModelPreviewController? modelPreviewController;
    public UIAnimator? uiAnimator;
    public Transform weaponModelContainer = null!;

    /// <summary>The trigger of the previewed model's animator.</summary>
    public string weaponAnimationId = "";

    /// <summary>
    /// The flashes, bursts, UI animator and model preview may each be left unset, and that part of
    /// the feedback is then skipped.
    /// </summary>
    public AdvancedUIMaterialAnimation? buyMaterialAnimator;
    public ParticleSystem? buyParticleSystem;
    public string buyUiAnimationId = "";
    public AdvancedUIMaterialAnimation? upgradeMaterialAnimator;
    public ParticleSystem? upgradeParticleSystem;
    public string upgradeUiAnimationId = "";
    public string equipUiAnimationId = "";

    public void PlayBuyFeedback() => Celebrate(buyMaterialAnimator, buyParticleSystem, buyUiAnimationId);

    public void PlayUpgradeFeedback() => Celebrate(upgradeMaterialAnimator, upgradeParticleSystem, upgradeUiAnimationId);

    public void PlayEquipFeedback(bool fromMenuOpen)
    {
        // The menu reports an equip on opening too, which is nothing to celebrate.
        if (fromMenuOpen)
            return;

        PlayUiAnimation(equipUiAnimationId);
        PlayWeaponAnimation();
    }

    public void PlayWeaponAnimation()
    {
        // Looked up at each call, because the preview model is destroyed and replaced when another
        // weapon is shown.
        if (weaponModelContainer.FindInChildren<Animator>() is { } animator)
            animator.SetTrigger(weaponAnimationId);
        else
            Journal.Error("No animator found on the weapon model preview.");
    }

    /// <summary>
    /// Stops both sets of effects without asking which one is playing. The UI animation and the
    /// model's spin are left to run.
    /// </summary>
    public void InterruptFeedback()
    {
        buyMaterialAnimator?.Interrupt();
        upgradeMaterialAnimator?.Interrupt();
        buyParticleSystem?.Stop();
        upgradeParticleSystem?.Stop();
    }

    protected override void OnStart()
    {
        weaponMenu.OnEquipWeapon += PlayEquipFeedback;
        weaponMenu.OnBuyWeapon += PlayBuyFeedback;
        weaponMenu.OnUpgradeWeapon += PlayUpgradeFeedback;
        weaponMenu.OnNewWeaponButtonClicked += InterruptFeedback;
    }

    protected override void OnFrame()
    {
        if (App.IsDev && Input.WasKeyPressed(Key.T))
            PlayBuyFeedback();

        if (App.IsDev && Input.WasKeyPressed(Key.Y))
            PlayUpgradeFeedback();
    }

    private void Celebrate(AdvancedUIMaterialAnimation? flash, ParticleSystem? burst, string uiAnimationId)
    {
        flash?.Play();
        // The burst's object is switched on before it plays, and stays on afterwards.
        burst?.Owner.SetActive(true);
        burst?.Play();
        PlayUiAnimation(uiAnimationId);
        modelPreviewController?.SpinModelPreview();
        PlayWeaponAnimation();
    }

    private void PlayUiAnimation(string id)
    {
        // An empty id means no animation is wanted; passed on, it would be looked up by name and
        // logged as an error when nothing matches. A played id interrupts the animator's current
        // animation.
        if (id != "")
            uiAnimator?.PlayAnimation(id);
    }
}
