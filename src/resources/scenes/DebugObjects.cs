/*
 * Builds the developer console from a list of commands and the current cheat options, then
 * attaches its helper components to the window's own object.
 */
using Cranksprint.Gameplay.Debug;
using Cranksprint.Platform.DevConsole;
using Cranksprint.Resources.HiveUI.Testers;

namespace Cranksprint.Resources.Scenes;

/// <summary>The console and the cheat panel. Only a test build has them, whatever the publisher's channel says.</summary>
public static class DebugObjects
{
    public static void Add()
    {
        // Leaves before anything is created, so other builds hold neither the commands nor the
        // window.
        if (!World.Current.IsTestBuild)
        {
            return;
        }

        ConsoleCommand[] commands =
        [
            new CheatGotoTrackCommand(),
            new CheatMoneyCommand(),
            new CheatBicycleUnlockCommand(),
            new CheatPlayerSpawnCloseToFinishCommand(),
            new CheatTimeScaleCommand(),
            new ShowRemoteConfigsContentCommand(),
            new LanguageCommand(),
            new UIBossCommand(),
            new UISettingsCommand(),
            new UIInGameController(),
        ];
        // A command can be used in the console only if it is in the list passed here.
        var window = ConsoleLayout.Build(commands, CheatOptions.Current);
        window.Owner.Add<DestroyOnRelease>();
        window.Owner.Add<Debugger>();
        window.Owner.Add(new ConsoleHelper { Window = window });
    }
}
