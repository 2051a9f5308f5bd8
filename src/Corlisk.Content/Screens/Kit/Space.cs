namespace Corlisk.Content;

/// <summary>The gaps and margins of the interface, in units of a screen 1080 wide.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 28;
    public const float L = 48;
    public const float XL = 80;

    /// <summary>The height at the top that the settings button and the wallet take.</summary>
    public const float TopBar = 170;

    /// <summary>The height at the bottom of a level that is kept clear for the ad banner.</summary>
    public const float Banner = 150;

    /// <summary>The height at the bottom of the menu that its tab buttons take. No banner is shown there.</summary>
    public const float TabBar = 196;
}
