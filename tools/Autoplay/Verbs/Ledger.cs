namespace Corlisk.Autoplay;

/// <summary>Logs an error when a wallet goes below zero, or when something the player has earned or bought goes down.</summary>
/// <param name="owned">The most seen of each thing so far, carried from launch to launch.</param>
internal sealed class Ledger(Dictionary<string, int> owned)
{
    public void Check()
    {
        if (PlayerState.Existing is not { IsLoaded: true } profile)
            return;

        foreach (var (currency, amount) in profile.CurrentCurrencies.Values)
        {
            if (amount < 0)
                Journal.Error($"The wallet holds {amount} {currency}.");
        }

        Expect("levels won", profile.CurrentLevelProgression);
        foreach (var weapon in profile.CurrentWeaponProgression.Progressions)
            Expect(weapon.weaponName, weapon.isLocked ? -1 : weapon.level);
        foreach (var hero in profile.CurrentCharactersProgression.CharacterLevels)
            Expect($"level of {hero.characterId}", hero.level);
        foreach (var item in profile.CurrentCustomizationProgression.Progression)
            Expect(item.ItemId, item.IsAvailable ? 1 : 0);
    }

    private void Expect(string thing, int amount)
    {
        if (owned.TryGetValue(thing, out var before) && amount < before)
            Journal.Error($"'{thing}' went back from {before} to {amount}.");
        owned[thing] = amount;
    }
}
