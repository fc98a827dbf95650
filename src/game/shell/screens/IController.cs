namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>Drives one screen.</summary>
public interface IController
{
    void ShowView();

    void HideView();

    /// <summary>Lets go of the view and of callbacks.</summary>
    void Release();
}
