namespace Corlisk.Content;

/// <summary>What tells one kind of agent from another before any numbers: looks, gun and bearing.</summary>
/// <param name="Gun">An id of <see cref="Guns"/>.</param>
/// <param name="ShotSound">A sound event.</param>
public sealed record AgentKind(string Name, Look Look, string Gun, string ShotSound)
{
    public static AgentKind Thug { get; } = new(nameof(Thug), Looks.Thug, "Revolver", "Sfx_Opponent_Pistol_Shoot");

    public static AgentKind Gunner { get; } = new(nameof(Gunner), Looks.Gunner, "TommyGun", "Sfx_Opponent_Auto_Shoot");

    public static AgentKind Heavy { get; } =
        new(nameof(Heavy), Looks.Heavy, "MachineGun", "Sfx_Opponent_Heavy_Shoot") { Size = 1.1f, Flinch = 12, Stun = 0 };

    public static AgentKind Marksman { get; } = new(nameof(Marksman), Looks.Marksman, "SniperRifle", "Sfx_Opponent_Rifle_Shoot");

    public static AgentKind Ally { get; } = new(nameof(Ally), Looks.Ally, "TommyGun", "Sfx_Opponent_Auto_Shoot");

    /// <summary>The don of each district.</summary>
    public static IReadOnlyList<AgentKind> Bosses { get; } =
    [
        Boss("Boss", 0, "TommyGun", "Sfx_Opponent_Auto_Shoot"),
        Boss("BossB", 1, "Shotgun", "Sfx_Weapons_Shotgun_Shoot"),
        Boss("BossC", 2, "MachineGun", "Sfx_Opponent_Heavy_Shoot"),
    ];

    public static IReadOnlyList<AgentKind> Opponents { get; } = [Thug, Gunner, Heavy, Marksman, .. Bosses];

    /// <summary>1 for a man of common height.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Degrees by which a hit bends the spine.</summary>
    public float Flinch { get; init; } = 24;

    /// <summary>Seconds for which a hit stops him.</summary>
    public float Stun { get; init; } = 0.35f;

    public static AgentKind Named(string name) =>
        Opponents.FirstOrDefault(kind => kind.Name == name) ?? throw new ArgumentException($"There is no kind of opponent '{name}'.");

    private static AgentKind Boss(string name, int look, string gun, string sound) =>
        new(name, Looks.Bosses[look], gun, sound) { Size = 1.22f, Flinch = 9, Stun = 0 };
}
