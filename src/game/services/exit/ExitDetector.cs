using Cranksprint.Gameplay.Services.Yalt;

namespace Cranksprint.Gameplay.Services.Exit;

/// <summary>Answers the back key with the publisher's exit dialog, or with the game's own popup when there is none.</summary>
public sealed class ExitDetector : Component
{
    public ExitView? ExitPopup { get; init; }

    protected override void OnFrame()
    {
        if (!World.Input.WasPressed(Key.Escape))
        {
            return;
        }

        if (PayManager.Instance.IsSupportExit())
        {
            PayManager.Instance.OpenExitGame();
        }
        else if (ExitPopup is not null)
        {
            ExitPopup.Owner.SetActive(true);
            ExitPopup.Show();
        }
    }
}
