namespace Corlisk.Content;

/// <summary>How a gun is held, which decides the clips of whoever holds it.</summary>
public enum GunHold
{
    Rifle,
    Pistol,
    Heavy,
    BoltAction,
}
