/*
 * Builds the weapon buttons, sorts them into shelves and animates the list. OnWake creates the
 * buttons and orders them once; after that, UpdateWeaponButtonDisplays sorts and redraws the same
 * buttons with each refresh of the menu. The shared weaponButtonInstances keeps the order of
 * creation, while the visible order lives in the sibling indices. Opening the tab starts Appear
 * and scrolls to the equipped weapon.
 */
namespace Corlisk;

// The list of weapon buttons: which weapons have one, in what order, and how the list appears and scrolls.
public sealed partial class WeaponMenu
{
    private const float ScrollDuration = 0.5f;

    public Template<WeaponButtonDisplay> weaponButtonTemplate = null!;
    public RectTransform weaponButtonParent = null!;
    public ScrollView scrollRect = null!;
    public Curve autoScrollCurve = Curve.Linear();
    public float timeBetweenWeaponButtonAppear = 0.1f;

    private readonly List<WeaponButtonDisplay> weaponButtonInstances = [];
    private Routine? appearing;
    private Routine? scrolling;

    /// <summary>
    /// The order of these names is the order on screen. OrderWeaponButtons walks from Owned to
    /// None, so a new shelf has to stand between those two.
    /// </summary>
    private enum Shelf { Owned, OwnedOffer, OwnedPremium, OfferForSale, ReadyToBuy, PremiumForSale, OutOfReach, None }

    /// <summary>
    /// Null when the weapon has no button, which can be true even of the equipped one, because
    /// CreateWeaponButtons leaves some weapons out.
    /// </summary>
    public WeaponButtonDisplay? GetWeaponButton(string weaponName) => weaponButtonInstances.Find(button => button.WeaponName == weaponName);

    public void FocusEquippedWeaponButton()
    {
        if (GetWeaponButton(EquippedWeaponName) is { } button)
            RestartRoutine(ref scrolling, AutoScroll.To(scrollRect, button.RectTransform, ScrollDuration, autoScrollCurve, Vector2.Zero));
    }

    public void UpdateWeaponButtonDisplays()
    {
        OrderWeaponButtons();
        weaponButtonInstances.ForEach(button => button.UpdateDisplay());
    }

    private static Shelf ShelfOf(string weaponName)
    {
        var locked = Weapons.IsWeaponLocked(weaponName);
        // Weapons earned by play never reach the catalogue tests. A locked one with 0 levels left
        // is ReadyToBuy, with 2 left it is OutOfReach.
        if (!WeaponList.Instance.IsShopWeapon(weaponName))
            return !locked ? Shelf.Owned : LevelsLeft(weaponName) <= 0 ? Shelf.ReadyToBuy : Shelf.OutOfReach;

        if (ShopCatalog.Instance.IsOfferWeapon(weaponName))
            return locked ? Shelf.OfferForSale : Shelf.OwnedOffer;

        if (ShopCatalog.Instance.IsPremiumWeapon(weaponName))
            return locked ? Shelf.PremiumForSale : Shelf.OwnedPremium;

        Journal.Error($"Missing button for {weaponName}");
        return Shelf.None;
    }

    private void CreateWeaponButtons()
    {
        var cohort = WeaponList.Instance.GetWeaponCohort(Player.CohortId)!.cohortItem.Select(item => item.weaponName);
        var owned = Weapons.Progressions.Where(record => !record.isLocked).Select(record => record.weaponName);
        // The cohort comes first, then owned weapons from outside it. Union drops repeats: a
        // cohort of A, B and owned B, C give A, B, C, with one button at most for each.
        foreach (var name in cohort.Union(owned))
        {
            var isShopWeapon = WeaponList.Instance.IsShopWeapon(name);
            var data = WeaponList.Instance.GetWeaponData(name);
            // A weapon without data fails the pattern too, so data is not null below. The sale
            // test does not ask about ownership, so it also leaves out an owned shop weapon.
            if (data is not { type: WeaponList.WeaponType.Standard } || (isShopWeapon && !IsOnSale(name)))
                continue;

            var button = weaponButtonTemplate.Copy(weaponButtonParent);
            button.InitializeDisplay(name, data.price, data.weaponIcon, isShopWeapon);
            button.OnClick += WeaponButtonClicked;
            weaponButtonInstances.Add(button);
        }
    }

    private bool IsOnSale(string shopWeaponName)
    {
        var item = ShopCatalog.Instance.GetBuyableItem(ShopCatalog.Instance.GetShopWeaponItemId(shopWeaponName));
        // A weapon without a catalogue item counts as having minimum level 0.
        return !shopMenuSelectButton.Get<MenuSelectButtonLocker>().MenuLocked
            && Player.CurrentLevelProgression >= (item?.minimumLevel ?? 0);
    }

    /// <summary>Shelf by shelf, each in the order of the list.</summary>
    /// <remarks>A loop rather than a query ordered by the shelf, a struct, whose code was compiled in the menu's first frame.</remarks>
    private void OrderWeaponButtons()
    {
        var shelves = new Shelf[weaponButtonInstances.Count];
        for (var i = 0; i < shelves.Length; i++)
            shelves[i] = ShelfOf(weaponButtonInstances[i].WeaponName);

        var place = 0;
        for (var shelf = Shelf.Owned; shelf <= Shelf.None; shelf++)
        {
            // Shelves of OutOfReach, Owned, ReadyToBuy, Owned give the buttons places 3, 0, 2, 1:
            // within a shelf the earlier button stays ahead.
            for (var i = 0; i < shelves.Length; i++)
            {
                if (shelves[i] == shelf)
                    weaponButtonInstances[i].Transform.SiblingIndex = place++;
            }
        }
    }

    private IEnumerator<Wait> Appear()
    {
        // All buttons shrink to nothing before the first one animates, or the later ones would be
        // seen waiting for their turn.
        foreach (var button in weaponButtonInstances)
            button.Transform.LocalScale = Vector3.Zero;

        foreach (var button in weaponButtonInstances)
        {
            button.Get<UIAnimator>().PlayAnimation("Appear");
            // At 0 the loop never yields, so all the animations start in the same step. At 0.1,
            // the tenth button starts about 0.9 seconds after the first.
            if (timeBetweenWeaponButtonAppear != 0)
                yield return Wait.Seconds(timeBetweenWeaponButtonAppear);
        }
    }
}
