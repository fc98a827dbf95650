namespace Cranksprint.Gameplay.Lobby.Offers;

/// <summary>The kinds of popup. Saves hold the number.</summary>
public enum PromoSystemType
{
    None = 0,
    Customize = 1,
    Shop = 2,
    Bicycles = 4,
    Speedometers = 5,
    Boss = 6,
}

/// <summary>One kind of popup that may come before the lobby.</summary>
public abstract class AbstractPromoSystem : Component
{
    public abstract PromoSystemType Type { get; }

    public abstract bool IsReadyForShow();

    /// <summary>True when the popup is on screen, or is about to be.</summary>
    public abstract bool TryShow();
}

/// <summary>A popup that stops coming once the player has declined it often enough.</summary>
/// <typeparam name="TSelf">Gives each kind a count of its own.</typeparam>
public abstract class DeclinablePromoSystem<TSelf> : AbstractPromoSystem
    where TSelf : DeclinablePromoSystem<TSelf>
{
    /// <summary>Declines since the game was started.</summary>
    public static int CancelCounter
    {
        get => World.Shared<Declines>().Count;
        set => World.Shared<Declines>().Count = value;
    }

    private sealed class Declines
    {
        public int Count { get; set; }
    }
}
