namespace Corlisk;

/// <summary>Compares one stat of two weapons, or of a weapon and its next level.</summary>
public sealed class WeaponStatDisplay : StatGauge
{
    /// <summary>In place of a weapon's name: compare with the same weapon's next level.</summary>
    public const string NoCompareTarget = "noCompareTarget";

    public WeaponStats.StatType statType;

    private string? cacheCurrentWeaponName;
    private string? cacheCompareWeaponName;

    public void UpdateStatDisplay(string currentWeaponName, string compareWeaponName)
    {
        var weapons = PlayerState.Instance.CurrentWeaponProgression;
        var level = weapons.GetWeaponLevel(currentWeaponName);
        var current = Stat(currentWeaponName, level);
        var compare = compareWeaponName == NoCompareTarget
            ? Stat(currentWeaponName, level + 1)
            : Stat(compareWeaponName, weapons.GetWeaponLevel(compareWeaponName));
        ShowNumbers(current, compare);
        SetCurrentValue(current);
        ShowDifference(current, compare);
        cacheCurrentWeaponName = currentWeaponName;
        cacheCompareWeaponName = compareWeaponName;
    }

    /// <summary>Compares both weapons at one level. A bar moves only when its weapon has changed.</summary>
    public void UpdateStatDisplay(string currentWeaponName, string compareWeaponName, int level)
    {
        var (current, compare) = (Stat(currentWeaponName, level), Stat(compareWeaponName, level));
        ShowNumbers(current, compare);
        if (currentWeaponName != cacheCurrentWeaponName)
            SetCurrentValue(current);

        if (compareWeaponName != cacheCompareWeaponName)
            ShowDifference(current, compare);

        cacheCurrentWeaponName = currentWeaponName;
        cacheCompareWeaponName = compareWeaponName;
    }

    private float Stat(string weaponName, int level) => statType switch
    {
        WeaponStats.StatType.RateOfFire => PlayerState.Instance.GetRateOfFireAtLevel(weaponName, level),
        WeaponStats.StatType.Damage => PlayerState.Instance.GetDamageAtLevel(weaponName, level),
        _ => PlayerState.Instance.GetMagSizeAtLevel(weaponName, level),
    };
}
