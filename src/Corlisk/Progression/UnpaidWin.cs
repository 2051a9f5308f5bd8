using System.Globalization;

namespace Corlisk;

/// <summary>
/// What a won level still owes the player, kept in the save from the moment the fight is decided until every panel has paid
/// its share. Each share leaves the record in the same write that pays it, so a crash on the way loses nothing, and the next
/// launch pays what is left, once.
/// </summary>
public static class UnpaidWin
{
    private const string Key = "PROGRESSION_UNPAID_WIN";

    public enum Capture { None, District, City }

    /// <summary>A capture that the last launch left unpaid. Only the map knows what its popup pays, so the map pays it.</summary>
    public static Capture CarriedCapture { get; private set; }

    /// <summary>The level count after the win, the level's pay, the district's reward, the map's capture and a free weapon.</summary>
    public sealed record Owed(int Level, int Dollars, int District, Capture Capture, string Weapon)
    {
        public bool IsPaid => Dollars == 0 && District == 0 && Capture == Capture.None && Weapon.Length == 0;
    }

    /// <summary>Stores what the level that is being won will pay.</summary>
    /// <param name="headshotsToCome">Those of the last shot, whose bullet is still in flight.</param>
    public static void Secure(LevelInstance level, int headshotsToCome)
    {
        var player = PlayerState.Instance;
        var won = player.CurrentLevelProgression;
        var (progression, next) = (PlayerState.RetrieveProgressionAtLevel(won), PlayerState.RetrieveProgressionAtLevel(won + 1));
        var capture = !progression.IsDistrictLastLevel ? Capture.None
            : next.CurrentCityIndex != progression.CurrentCityIndex ? Capture.City
            : Capture.District;
        var district = capture == Capture.None ? 0 : Scenes.Find<EndChapterRewardPanel>(includeInactive: true)?.rewardAmount ?? 0;

        Preferences.SetString(Key, Format(new(
            won + 1,
            LevelStatsInterfaceDisplay.Earnings(level.LevelStats, headshotsToCome),
            district,
            capture,
            FreeWeaponAt(won + 1) ?? "")));
        Preferences.Flush();
    }

    public static void PayLevel(Action pay) => Pay(pay, owed => owed with { Dollars = 0 });

    public static void PayDistrict(Action pay) => Pay(pay, owed => owed with { District = 0 });

    public static void PayCapture(Action pay)
    {
        Pay(pay, owed => owed with { Capture = Capture.None });
        CarriedCapture = Capture.None;
    }

    public static void PayWeapon(Action pay) => Pay(pay, owed => owed with { Weapon = "" });

    /// <summary>Gives what the save still owes, and keeps only the map's capture in it, which the map then pays.</summary>
    /// <remarks>For the profile as it loads: the caller saves the profile, and this with it.</remarks>
    public static Owed? Collect()
    {
        if (Read() is not { } owed)
            return null;

        Journal.Info($"Paying what the win of level {owed.Level} left unpaid: {owed}");
        CarriedCapture = owed.Capture;
        Write(new(owed.Level, 0, 0, owed.Capture, ""));
        return owed;
    }

    /// <summary>The first weapon that playing earns is given on the level that reaches it; the others take an ad.</summary>
    private static string? FreeWeaponAt(int levelCount)
    {
        var weapons = WeaponList.Instance;
        var name = weapons.GetFirstUnlockedWeaponName();
        return weapons.GetUnlockLevel(name) == levelCount && PlayerState.Instance.CurrentWeaponProgression.IsWeaponLocked(name) ? name : null;
    }

    private static void Pay(Action pay, Func<Owed, Owed> settle)
    {
        using var together = Preferences.Together();
        pay();
        if (Read() is { } owed)
            Write(settle(owed));
    }

    private static void Write(Owed owed)
    {
        if (owed.IsPaid)
            Preferences.Delete(Key);
        else
            Preferences.SetString(Key, Format(owed));
    }

    private static string Format(Owed owed) =>
        string.Create(CultureInfo.InvariantCulture, $"{owed.Level}:{owed.Dollars}:{owed.District}:{NameOf(owed.Capture)}:{owed.Weapon}");

    /// <summary>The capture's name as the enum would write it, without formatting an enum in the frame of the last kill.</summary>
    private static string NameOf(Capture capture) => capture switch
    {
        Capture.None => nameof(Capture.None),
        Capture.District => nameof(Capture.District),
        Capture.City => nameof(Capture.City),
        _ => capture.ToString(),
    };

    /// <summary>A record that cannot be read is dropped: it can only have come from outside the game.</summary>
    private static Owed? Read()
    {
        // Read as a text, so that a damaged save whose backup holds the record gives the backup's.
        var fields = Preferences.TryGet<string>(Key, out var text) ? text.Split(':') : [];
        if (fields.Length == 0 && Preferences.Peek(Key) is null)
            return null;

        if (fields.Length == 5
            && int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            && int.TryParse(fields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var dollars)
            && int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var district)
            && Enum.TryParse<Capture>(fields[3], out var capture) && Enum.IsDefined(capture))
            return new(level, dollars, district, capture, fields[4]);

        var stored = Preferences.Peek(Key)!;
        Preferences.Delete(Key);
        return SaveManager.Drop<Owed?>("unpaid win", stored, null);
    }
}
