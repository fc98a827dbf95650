using Cranksprint.Framework;
using Cranksprint.Gameplay.Lobby.Bicycles;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Shell.Loading;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Gameplay.Debug;

/// <summary>Jumps to a level, as if all before it were finished.</summary>
public sealed class CheatGotoTrackCommand() : ConsoleCommand("_Cheats/GotoTrack")
{
    [Option]
    public int TrackId { get; set; }

    public override void Execute() => GoTo(TrackId);

    internal static void GoTo(int level)
    {
        if (level < 1)
        {
            SafeDebug.LogWarning($"There is no track {level}: the first is 1.");
            return;
        }

        SafeDebug.Log($"Setup finishedLevelId: {level - 1}, and open next track.");
        World.Current.Store.SetInt(UserConfig.KeyFinishedLevelId, level - 1);
        Menu.Screen<LobbyController>().Show();
        AsyncScenesManager.LoadCheatsTrack(level);
    }
}

/// <summary>Adds coins to the wallet.</summary>
public sealed class CheatMoneyCommand() : ConsoleCommand("_Cheats/AddMoney")
{
    [Option]
    public int MoneyAmount { get; set; }

    public override void Execute() => Wallet.AddCheatsMoney(MoneyAmount);
}

/// <summary>Unlocks the selected bicycle and, in the lobby, rides off on it.</summary>
public sealed class CheatBicycleUnlockCommand() : ConsoleCommand("_Cheats/BicycleUnlock")
{
    [Option]
    public bool IsUnlock { get; set; }

    public override void Execute()
    {
        if (!IsUnlock)
        {
            return;
        }

        BicyclesDictionary.UnlockCheatsCurrentBicycle();
        if (Menu.Screen<LobbyController>() is { IsActive: true } lobby)
        {
            lobby.TryPlay();
        }
    }
}

/// <summary>Makes every later track start shortly before its finish.</summary>
public sealed class CheatPlayerSpawnCloseToFinishCommand() : ConsoleCommand("_Cheats/PlayerSpawnCloseToFinish")
{
    [Option]
    public bool IsDebugSpawn { get; set; }

    public override void Execute() => PlayerSystem.IsDebugFastPosition |= IsDebugSpawn;
}

/// <summary>Slows the game down or speeds it up.</summary>
public sealed class CheatTimeScaleCommand() : ConsoleCommand("_Cheats/TimeScale")
{
    // Far above this a frame would have more physics steps to run than it could ever finish.
    [Option(Least = 0, Most = 100)]
    public float TimeScale { get; set; } = 1f;

    public override void Execute() => Time.Scale = TimeScale;
}
