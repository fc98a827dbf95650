namespace Cranksprint.Gameplay.Lobby.Podium;

/// <summary>Notes how a widget is meant to be anchored. It changes nothing by itself.</summary>
public sealed class AnchorSetter : Component
{
    public bool SetTop { get; init; }

    public bool SetBottom { get; init; }

    public int AbsoluteTop { get; init; }

    public int AbsoluteBottom { get; init; }
}
