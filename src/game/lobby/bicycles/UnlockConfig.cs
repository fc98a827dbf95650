using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Bicycles;

/// <summary>Whether a bicycle taken for a rewarded video in the lobby is lent for one race or given for good.</summary>
public static class UnlockConfig
{
    public enum UnlockType
    {
        Try = 0,
        Forever = 1,
    }

    public static UnlockType Type
    {
        get => World.Shared<State>().Type;
        set => World.Shared<State>().Type = value;
    }

    public static bool IsForever => Type == UnlockType.Forever;

    private sealed class State
    {
        public UnlockType Type { get; set; }
    }
}

public sealed class UnlockTryDecision : Decision
{
    public override void Execute() => UnlockConfig.Type = UnlockConfig.UnlockType.Try;
}

public sealed class UnlockForeverDecision : Decision
{
    public override void Execute() => UnlockConfig.Type = UnlockConfig.UnlockType.Forever;
}
