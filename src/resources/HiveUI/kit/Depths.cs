namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>What is drawn over what.</summary>
public static class Depths
{
    public const int Lobby = 100;

    /// <summary>Results, shops and offers.</summary>
    public const int Screen = 200;

    /// <summary>Over the screens, since its coin counter is their header.</summary>
    public const int Hud = 300;
    public const int FlyingCoins = 400;

    /// <summary>The settings and the tutorials.</summary>
    public const int Popup = 500;
    public const int Loading = 1000;

    /// <summary>The panels that stop the game. Ads and the testers' tools lie above them.</summary>
    public const int Panel = 2000;
}
