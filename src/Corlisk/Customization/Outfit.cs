namespace Corlisk;

/// <summary>A hero's whole body in one set of clothes, as the menus show it.</summary>
public sealed class Outfit : Component
{
    public string characterModelId = "";
    public Transform hatSocket = null!;

    /// <summary>The hat that comes with the outfit.</summary>
    public Template<Hat> defaultHat = null!;

    public string CharacterModelId => characterModelId;
    public Transform HatSocket => hatSocket;
    public Template<Hat> DefaultHat => defaultHat;
}
