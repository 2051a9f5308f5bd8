/*
 * Draws one card of the weapon list and reports presses on it. The menu copies the template, calls
 * InitializeDisplay to bind a weapon, and calls UpdateDisplay again whenever it refreshes.
 * UpdateDisplay reads the player's progression, the shop catalogue and the equipped weapon afresh
 * each time, and picks one area, one background and one icon tint. Selection is independent of
 * that and comes from outside through SetIsSelected. A press leaves through OnClick, with the
 * weapon's name and the card itself.
 */
namespace Corlisk;

/// <summary>One weapon in the weapon menu's list.</summary>
public sealed class WeaponButtonDisplay : UIBehaviour
{
    public Button button = null!;
    public Image weaponImage = null!;
    public Image selectedFrame = null!;
    public Image equippedBackground = null!;
    public Image standardBackground = null!;
    public Image unlockedBackground = null!;
    public Image lockedBackground = null!;

    /// <summary>Takes <see cref="lockedWeaponColor"/> while the weapon is out of reach.</summary>
    public Image weaponIcon = null!;

    public Color lockedWeaponColor;
    public SceneObject notificationObject = null!;
    public SceneObject upgradeNotificationArrow = null!;
    public Image rankBackground = null!;
    public UIMaterial? upgradableRankBackgroundMaterial;
    public Color defaultRankBackgroundColor;
    public Color upgradableRankBackgroundColor;
    public SceneObject priceArea = null!;
    public SceneObject progressionArea = null!;
    public SceneObject levelArea = null!;
    public SceneObject premiumArea = null!;
    public SceneObject bundleArea = null!;
    public Label priceText = null!;
    public Label progressionText = null!;
    public string progressionTextSuffix = " Levels Left";
    public Label levelText = null!;
    public string levelTextPrefix = "Level ";
    public SceneObject equipedTextObject = null!;

    /// <summary>
    /// Lets a locked weapon take the premium or bundle look; without it UpdateDisplay goes straight
    /// on to the levels left.
    /// </summary>
    private bool shopWeapon;
    /// <summary>
    /// The key for the lookups in the progression, the shop and the menu, so InitializeDisplay has
    /// to store it before it calls UpdateDisplay.
    /// </summary>
    private string displayedWeaponName = "";
    private bool isSelected;

    public event Action<string, WeaponButtonDisplay>? OnClick;

    public Button Button => button;

    public string WeaponName => displayedWeaponName;

    private static WeaponProgression Weapons => PlayerState.Instance.CurrentWeaponProgression;

    public void InitializeDisplay(string weaponName, int price, Sprite? weaponSprite, bool shopWeapon)
    {
        displayedWeaponName = weaponName;
        this.shopWeapon = shopWeapon;
        Owner.Name = button.Owner.Name = weaponName;
        weaponImage.Sprite = weaponSprite;
        if (shopWeapon)
            SetArea(priceArea);
        else
            priceText.Text = $"{price}";

        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var upgradable = IsUpgradable();
        upgradeNotificationArrow.SetActive(upgradable);
        rankBackground.Material = upgradable ? upgradableRankBackgroundMaterial : null;
        rankBackground.Color = upgradable ? upgradableRankBackgroundColor : defaultRankBackgroundColor;
        notificationObject.SetActive(Weapons.GetUnlockNotification(displayedWeaponName));

        // The order of the tests decides. Ownership comes first, so a bought premium weapon shows
        // its level and not the premium area. A locked weapon that fits neither shop case is
        // judged by its levels left: 3 gives the locked look and the count, 0 or less gives the
        // price.
        if (!Weapons.IsWeaponLocked(displayedWeaponName))
            SetUnlockedState();
        else if (shopWeapon && ShopCatalog.Instance.IsPremiumWeapon(displayedWeaponName))
            Show(premiumArea, standardBackground, Color.White);
        else if (shopWeapon && ShopCatalog.Instance.IsOfferWeapon(displayedWeaponName))
            Show(bundleArea, standardBackground, Color.White);
        else if (WeaponMenu.LevelsLeft(displayedWeaponName) is > 0 and var levelsLeft)
            SetLockedState(levelsLeft);
        else
            SetUnlockableState();
    }

    public bool IsUpgradable() => Weapons.GetUpgradableWeaponNames().Contains(displayedWeaponName);

    public void SetUnlockedState()
    {
        Show(levelArea, standardBackground, Color.White);
        levelText.Text = levelTextPrefix + Weapons.GetWeaponLevel(displayedWeaponName);
        // This has to follow Show, which puts up the standard background and so would switch the
        // equipped one off again.
        SetEquipedState(displayedWeaponName == WeaponMenu.EquippedWeaponName);
    }

    public void SetUnlockableState() => Show(priceArea, unlockedBackground, Color.White);

    public void SetLockedState(int levelsLeft)
    {
        Show(progressionArea, lockedBackground, lockedWeaponColor);
        progressionText.Text = levelsLeft + progressionTextSuffix;
    }

    public void SetEquipedState(bool equipped)
    {
        equipedTextObject.SetActive(equipped);
        // Without the mark, the background changes only if the equipped one is up, so a card on
        // its locked or unlocked background keeps it.
        if (equipped || equippedBackground.Owner.ActiveSelf)
            SetBackground(equipped ? equippedBackground : standardBackground);
    }

    public void SetIsSelected(bool selected)
    {
        isSelected = selected;
        UpdateSelectState();
    }

    public void UpdateSelectState() => selectedFrame.Owner.SetActive(isSelected);

    public void SetArea(SceneObject shown)
    {
        // An area missing from this list would stay visible beside the others, and passing it as
        // the argument would switch all the listed ones off.
        ReadOnlySpan<SceneObject> areas = [bundleArea, levelArea, premiumArea, priceArea, progressionArea];
        foreach (var area in areas)
            area.SetActive(area == shown);
    }

    public void SetBackground(Image shown)
    {
        ReadOnlySpan<Image> backgrounds = [standardBackground, equippedBackground, unlockedBackground, lockedBackground];
        foreach (var background in backgrounds)
            background.Owner.SetActive(background == shown);
    }

    public void ButtonClicked() => OnClick?.Invoke(displayedWeaponName, this);

    /// <summary>Stops listening to the button, as the display goes.</summary>
    public void DestroyDisplay() => button.Clicked -= ButtonClicked;

    protected override void OnWake() => button.Clicked += ButtonClicked;

    /// <summary>
    /// Removing a handler that is already gone does nothing, so DestroyDisplay may have run before
    /// this.
    /// </summary>
    protected override void OnDestroy() => DestroyDisplay();

    private void Show(SceneObject area, Image background, Color tint)
    {
        SetArea(area);
        SetBackground(background);
        weaponIcon.Color = tint;
    }
}
