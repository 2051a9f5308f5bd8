namespace Corlisk.Content;

/// <summary>Which screens lie over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 10;
    public const int Menu = 10;
    public const int ChestRoom = 14;

    /// <summary>Over the chest room, whose kits fly into it.</summary>
    public const int HealthKits = 15;

    public const int Panel = 20;

    /// <summary>The wallet stays in view over panels, so that coins can fly into it.</summary>
    public const int Wallet = 30;

    public const int Settings = 40;
    public const int Notice = 50;
    public const int Curtain = 55;
    public const int Loading = 60;
    public const int Dialog = 70;
    public const int Developer = 80;

    /// <summary>Ads cover everything of the game's, the loading panel too.</summary>
    public const int Ad = 90;

    /// <summary>The consent windows and the SDK's other popups.</summary>
    public const int Consent = 100;
}
