using Cranksprint.Platform.DevConsole;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Debug;

/// <summary>Writes what the game has been told from outside to the log.</summary>
public sealed class Debugger : Component
{
    public static Debugger GetInstance => World.Require<Debugger>();

    public void ShowRemoteConfigsContent() => Log.Info($"Json: {World.Services.Get<IRemoteValues>().AsText}");
}

/// <summary>Lists the remote values.</summary>
public sealed class ShowRemoteConfigsContentCommand() : ConsoleCommand("_Debug/ShowRemoteConfigsContent")
{
    public override void Execute() => Debugger.GetInstance.ShowRemoteConfigsContent();
}
