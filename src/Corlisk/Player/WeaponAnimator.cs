namespace Corlisk;

/// <summary>Drives a weapon's moving parts in time with its reload and its rate of fire.</summary>
public sealed class WeaponAnimator : Component
{
    public enum AnimationType
    {
        Reload,
        Shoot,
    }

    public Animator animator = null!;

    /// <summary>The names of the animator's own clips. The last entry of a type counts.</summary>
    public List<NamePerWeaponAnimationType> namesForDefaultWeaponAnimations = [];

    public List<ClipPerAnimationType> weaponAnimationClips = [];

    public void SetWeaponAnims(PlayerWeapon weapon, float maxShootDuration)
    {
        foreach (var (type, clip) in weaponAnimationClips)
        {
            animator.Override(GetAnimationTypeDefaultName(type), clip);
            if (type == AnimationType.Reload)
                MatchReload(animator, clip, weapon);
            else
                MatchShot(animator, clip, weapon, maxShootDuration);
        }
    }

    public void Reload() => animator.SetTrigger("Reload");

    public void Shoot() => animator.SetTrigger("Shoot");

    public string GetAnimationTypeDefaultName(AnimationType type) =>
        namesForDefaultWeaponAnimations.FindLast(entry => entry.Type == type).Name ?? "";

    /// <summary>Makes a clip last as long as the weapon's reload.</summary>
    internal static void MatchReload(Animator animator, AnimationClip clip, PlayerWeapon weapon) =>
        animator.SetFloat("ReloadSpeed", clip.Length / weapon.ReloadTimer);

    /// <summary>Makes a clip last from one shot to the next, or for a single-shot weapon no longer than the hold.</summary>
    internal static void MatchShot(Animator animator, AnimationClip clip, PlayerWeapon weapon, float singleShotHold)
    {
        float interval = PlayerState.Instance.GetFiringInterval(weapon.WeaponName);
        if (weapon.FiringMode == PlayerWeapon.WeaponFiringMode.Single)
            interval = MathF.Min(interval, singleShotHold);
        animator.SetFloat("ShootSpeed", clip.Length / interval);
    }

    public readonly record struct NamePerWeaponAnimationType(AnimationType Type, string Name);

    public readonly record struct ClipPerAnimationType(AnimationType Type, AnimationClip Clip);
}
