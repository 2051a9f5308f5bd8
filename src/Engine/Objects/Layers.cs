namespace Engine;

/// <summary>The named values of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Ground, walls and other scenery.</summary>
    public const int Static = 8;

    /// <summary>Limbs and props that can be hurt.</summary>
    public const int Damageable = 9;

    /// <summary>Guns and loose gear, which never stop a shot.</summary>
    public const int GP_Weapon = 10;

    /// <summary>The mask that selects one layer; combine masks with | and invert them with ~.</summary>
    public static int Mask(int layer) => 1 << layer;
}
