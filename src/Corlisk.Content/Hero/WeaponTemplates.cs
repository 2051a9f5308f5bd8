using static Corlisk.PlayerWeapon;
using static Halvorn.HapticsManager.EHapticFeedback;
using Mode = Corlisk.PlayerWeapon.WeaponFiringMode;

namespace Corlisk.Content;

/// <summary>The hero's guns: how each one handles, sounds and kicks. What they do to opponents is in the weapon list.</summary>
public static class WeaponTemplates
{
    private static readonly Design[] designs =
    [
        new("Pistol", "Bulldog", Mode.Single, Reload: 1.3f, Kick: 0.05f, Sound: "Pistol"),
        new("TommyGun", "Typewriter", Mode.Automatic, Reload: 1.7f, Kick: 0.022f, Sound: "TommyGun"),
        new("Revolver", "Longhorn", Mode.Single, Reload: 1.7f, Kick: 0.08f, Sound: "Revolver"),
        new("Shotgun", "Thunderclap", Mode.Single, Reload: 2, Kick: 0.12f, Sound: "Shotgun"),
        new("AutoRifle", "Ironside", Mode.Automatic, Reload: 1.8f, Kick: 0.03f, Sound: "Rifle"),
        new("MachineGun", "Jackhammer", Mode.Automatic, Reload: 2.4f, Kick: 0.035f, Sound: "MachineGun"),
        new("MachinePistol", "Duchess", Mode.Automatic, Reload: 1.2f, Kick: 0.018f, Sound: "Smg"),
        new("ViolinGun", "Maestro", Mode.Automatic, Reload: 1.5f, Kick: 0.02f, Sound: "Carbine"),
        new("SniperRifle", "Nightingale", Mode.Single, Reload: 2.2f, Kick: 0.35f, Sound: "Sniper"),
    ];

    /// <summary>The making of what every gun's prototype is built of, once it has begun.</summary>
    private static Task? making;

    public static IReadOnlyList<Template<PlayerWeapon>> All { get; } =
        [.. designs.Select(design => new Template<PlayerWeapon>($"weapons/{design.Gun}", () => Build(design)))];

    private static PlayerWeapon Build(Design design)
    {
        Prepare();
        var gun = Guns.Named(design.Gun);
        var root = new SceneObject(design.Name) { Layer = Layers.GP_Weapon };
        var model = gun.Build(root);
        var (type, reloadSound) = KindOf(gun.Hold);
        bool automatic = design.Firing == Mode.Automatic;

        root.Add(new HapticsTrigger { feedbackType = automatic ? ImpactLight : ImpactMedium });
        return root.Add(new PlayerWeapon
        {
            weaponName = design.Name,
            type = type,
            firingMode = design.Firing,
            reloadTimer = design.Reload,
            manualReloadForceCover = true,
            weaponAnimator = Animate(model, gun),
            playerAnimationClips = ClipsFor(gun.Hold),
            handlingSettings = Handling(gun.HandOffset),

            // He turns a little toward the line of sight, which passes beside him, so that the barrel meets it at the target.
            aimingPosition = new(Vector3.Zero, new(0, 6, 0)),
            bloomPerShot = automatic ? 0.25f : 0.8f,
            bloomDecay = 2.5f,
            shakeDuration = automatic ? 0.11f : 0.2f,
            shakeAmplitudeRange = new(0.7f * design.Kick, design.Kick),
            muzzleFlashFx = Effects.MuzzleFlash(model.muzzle.Owner),
            prefabCasingFx = Effects.Casing,
            prefabSmokeFx = Effects.GunSmoke,
            casingFxSpawnPoint = model.ejector,
            smokeFxSpawnPoint = model.muzzle,
            deadlyBulletSpawn = model.muzzle,
            sfxShootId = $"Sfx_Weapons_{design.Sound}_Shoot",
            sfxCaseId = "Sfx_Weapons_Casing",
            sfxReloadingId = $"Sfx_Weapons_{reloadSound}_Reload",
            sfxImpactFlesh = "Sfx_Impact_Flesh",
            sfxImpactConcrete = "Sfx_Impact_Concrete",
        });
    }

    /// <summary>
    /// Starts making what every gun's prototype is built of on the thread pool, for a process that will build them: it depends on
    /// nothing that the game reads or starts. The first prototype that is built waits for it.
    /// </summary>
    public static void MakeAhead() => making ??= Task.Run(Make);

    /// <summary>
    /// Has what every gun's prototype is built of made, or waits until it is. Whoever reads one prototype's name soon reads them
    /// all, as the weapon list does to find a gun by name.
    /// </summary>
    private static void Prepare()
    {
        if (making is null)
        {
            making = Task.CompletedTask;
            Make();
        }
        else
        {
            making.GetAwaiter().GetResult();
        }
    }

    /// <summary>Makes side by side the hero's clips for each hold, and the guns' models.</summary>
    private static void Make()
    {
        var guns = designs.Select(design => Guns.Named(design.Gun)).ToArray();
        var moves = Enum.GetValues<PlayerAnimator.AnimationType>();
        var clips = guns.Select(gun => gun.Hold).Distinct().SelectMany(hold => moves.Select(move => (hold, move.ToString())));
        Parallel.Invoke([() => HumanClips.Prepare(clips), .. guns.Select(gun => (Action)gun.Prepare)]);
    }

    private static (WeaponType Type, string ReloadSound) KindOf(GunHold hold) => hold switch
    {
        GunHold.Pistol => (WeaponType.Pistol, "Pistol"),
        GunHold.Heavy => (WeaponType.Heavy, "Heavy"),
        GunHold.BoltAction => (WeaponType.BoltActionRifle, "Bolt"),
        _ => (WeaponType.Rifle, "Rifle"),
    };

    // Loops rather than queries over the moves and hands, which are structs: each query's code was compiled on the way to the
    // first frame, in the check of the settings, which builds every gun.

    private static List<ClipPerAnimationType> ClipsFor(GunHold hold)
    {
        var moves = Enum.GetValues<PlayerAnimator.AnimationType>();
        var clips = new List<ClipPerAnimationType>(moves.Length);
        foreach (var move in moves)
            clips.Add(ClipFor(move, hold));
        return clips;
    }

    private static List<HandlingSettings> Handling(Vector3 offset)
    {
        var hands = Enum.GetValues<Hand>();
        var settings = new List<HandlingSettings>(hands.Length);
        foreach (var hand in hands)
            settings.Add(new HandlingSettings(hand, offset, default, Vector3.One));
        return settings;
    }

    private static ClipPerAnimationType ClipFor(PlayerAnimator.AnimationType move, GunHold hold) =>
        new(move, HumanClips.For(hold).Named(move.ToString()));

    private static WeaponAnimator Animate(GunModel model, GunDesign gun)
    {
        var (reload, shoot) = (WeaponAnimator.AnimationType.Reload, WeaponAnimator.AnimationType.Shoot);
        return model.Owner.Add(new WeaponAnimator
        {
            animator = model.animator,
            namesForDefaultWeaponAnimations = [new(reload, "Reload"), new(shoot, "Shoot")],
            weaponAnimationClips = [new(reload, gun.ReloadClip), new(shoot, gun.ShootClip)],
        });
    }

    /// <param name="Gun">An id of <see cref="Guns"/>.</param>
    /// <param name="Reload">Seconds.</param>
    /// <param name="Kick">Metres by which a shot throws the camera.</param>
    private sealed record Design(string Gun, string Name, Mode Firing, float Reload, float Kick, string Sound);
}
