namespace Cranksprint.Gameplay.Shell.Sound;

/// <summary>The hook for a click sound on a button. Buttons are silent.</summary>
public sealed class ButtonSoundBehaviour : Component
{
    public bool Allow { get; set; } = true;

    public void PlaySound()
    {
    }
}
