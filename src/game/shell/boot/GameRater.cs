namespace Cranksprint.Gameplay.Shell.Boot;

/// <summary>The hook for a rating popup. This platform has no store to rate the game in, so showing one does nothing.</summary>
public sealed class GameRater : Component
{
    public static event Action? ShowPopup
    {
        add => World.Shared<Subscribers>().ShowPopup += value;
        remove => World.Shared<Subscribers>().ShowPopup -= value;
    }

    public static void ShowRaterPopup()
    {
    }

    public void Show()
    {
    }

    public void ShowRateUsPopup() => World.Shared<Subscribers>().ShowPopup?.Invoke();

    private sealed class Subscribers
    {
        public Action? ShowPopup { get; set; }
    }
}
