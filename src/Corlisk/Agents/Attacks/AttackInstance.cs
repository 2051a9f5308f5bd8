namespace Corlisk;

/// <summary>One round of fire in progress.</summary>
public abstract class AttackInstance
{
    /// <summary>About how many seconds of it are left.</summary>
    public abstract float Duration { get; }

    public abstract bool IsOver { get; }

    /// <summary>Calls <paramref name="onShoot"/> when a bullet is due, and returns <see cref="IsOver"/>.</summary>
    public abstract bool Update(float deltaTime, Action? onShoot);
}
