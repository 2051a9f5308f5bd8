namespace Corlisk;

/// <summary>Puts the player's weapon into one of the hero's hands.</summary>
public sealed class PlayerWeaponHandler : Component
{
    public List<PlayerWeapon.Socket> sockets = [];

    /// <summary>Raised at every equip, a change of hands included, with the weapon now held.</summary>
    public static event Action<PlayerWeapon>? OnWeaponEquipped;

    /// <summary>The weapon in his hand, from the moment the hero starts.</summary>
    public PlayerWeapon CurrentWeapon { get; private set; } = null!;

    public void Setup(PlayerGameplayModel model)
    {
        foreach (var socket in sockets)
        {
            // A bolt-action rifle rests in the leading hand, which leaves the other one free for the bolt.
            bool swapped = socket.Type == PlayerWeapon.WeaponType.BoltActionRifle;
            socket.Transform = (socket.Hand == PlayerWeapon.Hand.Left) == swapped ? model.RightHand : model.LeftHand;
        }

        EquipDefaultWeaponRight();
    }

    public void EquipDefaultWeaponLeft() => EquipWeapon(null, PlayerWeapon.Hand.Left);

    public void EquipDefaultWeaponRight() => EquipWeapon(null, PlayerWeapon.Hand.Right);

    /// <summary>Equips a weapon, or the profile's when given none. The one already held keeps its ammunition.</summary>
    public void EquipWeapon(Template<PlayerWeapon>? weapon, PlayerWeapon.Hand hand)
    {
        weapon ??= PlayerState.Instance.CurrentWeapon;
        if (CurrentWeapon?.weaponName != weapon.Prototype.weaponName)
        {
            CurrentWeapon?.Owner.Destroy();
            CurrentWeapon = weapon.Copy(Transform);
        }

        MoveToHand(hand);
    }

    /// <summary>Equips the held weapon anew, in the given hand.</summary>
    public void MoveToHand(PlayerWeapon.Hand hand)
    {
        if (sockets.Find(socket => socket.Type == CurrentWeapon.Type && socket.Hand == hand)?.Transform is not { } mount)
            Journal.Warning($"No valid socket found for {CurrentWeapon.Owner.Name} in {hand} hand");
        else if (CurrentWeapon.GetHandlingSettings(hand) is { } settings)
            Mount(CurrentWeapon.Transform, mount, settings);

        CurrentWeapon.InitializeWeapon(Get<ImpulseSource>(), Find<BulletImpactEffect>());
        CurrentWeapon.WeaponAnimator.SetWeaponAnims(CurrentWeapon, Get<PlayerAiming>().SingleShotDelay);
        OnWeaponEquipped?.Invoke(CurrentWeapon);
    }

    private static void Mount(Transform weapon, Transform socket, PlayerWeapon.HandlingSettings settings)
    {
        weapon.SetParent(socket);
        weapon.LocalPosition = settings.Position;
        weapon.LocalEuler = settings.Rotation;
        weapon.LocalScale = settings.Scale;
    }
}
