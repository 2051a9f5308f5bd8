namespace Corlisk.Autoplay;

/// <summary>Spends the player's dollars in the menu: on a stronger weapon when one is in reach, else on the cheaper upgrade.</summary>
public sealed class Shopper(Session session, Hand hand, Habits habits)
{
    /// <summary>Seconds from one aimed shot to the next, however fast the weapon could fire.</summary>
    private const float SingleShotPace = 0.7f;

    private static PlayerState Profile => PlayerState.Instance;

    private static WeaponProgression Weapons => Profile.CurrentWeaponProgression;

    private static string Equipped => Profile.CurrentWeapon.Prototype.weaponName;

    /// <summary>The weapons that the menu's list left out, with the level count at which it did: he looks again after a win.</summary>
    private readonly Dictionary<string, int> leftOut = [];

    /// <summary>The strongest weapon that he owns or that playing has put on sale, of those that the menu lists.</summary>
    private string Wanted => WeaponList.Instance.PlayerCohort.cohortItem.Select(item => item.weaponName)
        .Where(name => (!Weapons.IsWeaponLocked(name) || IsOnSale(name)) && !IsLeftOut(name))
        .Append(Equipped)
        .MaxBy(name => Strength(name) * (name == Equipped ? 1.05f : 1))!;

    /// <summary>How many times he has paid for something.</summary>
    public int Purchases { get; private set; }

    /// <summary>Makes one purchase, from the map tab and back to it; false when there was nothing to buy.</summary>
    public bool Shop()
    {
        var before = (Equipped, Profile.GetCurrencyAmount(Currencies.CurrencyType.Dollars));
        if (Wanted != Equipped)
            TakeWeapon(Wanted);
        else
            Upgrade();

        if (!Navigator.IsAtMenu)
            Press("Map button");

        var after = (Equipped, Profile.GetCurrencyAmount(Currencies.CurrencyType.Dollars));
        Purchases += after.Item2 < before.Item2 ? 1 : 0;
        return before != after;
    }

    private bool IsLeftOut(string weapon) => leftOut.TryGetValue(weapon, out var level) && level == Profile.CurrentLevelProgression;

    private static bool IsOnSale(string weapon) =>
        WeaponList.Instance.IsEarnedByPlaying(weapon) && WeaponList.Instance.GetUnlockLevel(weapon) <= Profile.CurrentLevelProgression;

    /// <summary>Damage a second, reloads included.</summary>
    private static float Strength(string weapon)
    {
        var (rounds, design) = (Profile.GetMagSize(weapon), WeaponList.Instance.GetWeaponData(weapon)!.weaponPrefab.Prototype);
        var interval = design.FiringMode == PlayerWeapon.WeaponFiringMode.Single ? SingleShotPace : Profile.GetFiringInterval(weapon);
        return Profile.GetDamage(weapon) * rounds / (rounds * interval + design.reloadTimer);
    }

    private static bool CanPay(int dollars) => Profile.CanPay(dollars, Currencies.CurrencyType.Dollars);

    /// <summary>A weapon that he cannot pay for yet, he saves for.</summary>
    private void TakeWeapon(string weapon)
    {
        var locked = Weapons.IsWeaponLocked(weapon);
        if ((locked && !CanPay(Profile.GetWeaponPrice(weapon))) || !Press("Weapons button"))
            return;

        session.Wait(0.6f);
        var list = Scenes.Find<WeaponMenu>()!;
        // A weapon of the shop that he owns before the shop opens has no place in the list yet.
        if (list.GetWeaponButton(weapon)?.RectTransform is not { } tile)
        {
            leftOut[weapon] = Profile.CurrentLevelProgression;
            return;
        }

        hand.MoveTo(list.scrollRect.RectTransform.ScreenCenter);
        for (var turns = 0; turns < 4 && OnScreen.Find(weapon) is null; turns++)
        {
            Input.FeedWheel(MathF.Sign(tile.ScreenCenter.Y - hand.Position.Y));
            session.Wait(0.6f);
        }

        if (Press(weapon))
            Press(locked ? "BUY" : "EQUIP");
    }

    private void Upgrade()
    {
        var hero = Profile.CurrentCharactersProgression.GetCharacterProgression(Profile.CurrentCharacterId)!;
        var heroCanLearn = hero.level < CharacterStatsDatabase.Instance.GetCharacterStats(hero.characterId)!.GetMaxUpgradeLevel()
            && !Scenes.Find<CharacterMenu>()!.characterMenuSelectButton.Get<MenuSelectButtonLocker>().MenuLocked;
        var heroCost = heroCanLearn ? Profile.GetCharacterUpgradeCost(hero.characterId) : int.MaxValue;
        var weaponCost = Weapons.GetWeaponLevel(Equipped) < Weapons.GetMaxWeaponLevel(Equipped)
            ? Profile.GetWeaponUpgradeCost(Equipped) : int.MaxValue;
        if (CanPay(Math.Min(heroCost, weaponCost)) && Press(weaponCost <= heroCost ? "Weapons button" : "Crew button"))
            Press("UPGRADE");
    }

    private bool Press(string name)
    {
        var pressed = OnScreen.Find(name) is { } control && !Navigator.IsAdOffer(control) && hand.Click(control);
        session.Wait(habits.Reaction + 0.2f);
        return pressed;
    }
}
