namespace Cranksprint.Platform.Services;

public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Plays short pulses on the device.</summary>
public interface IHaptics
{
    /// <param name="kind">The pattern.</param>
    /// <param name="defaultToRegular">A device without patterns vibrates plainly instead.</param>
    /// <param name="alsoRumble">A game controller rumbles too.</param>
    /// <param name="controller">Which controller; -1 for any.</param>
    void Play(HapticKind kind, bool defaultToRegular = false, bool alsoRumble = false, int controller = -1);
}
