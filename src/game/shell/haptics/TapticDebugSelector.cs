/*
 * Lets a tester step through the pulse kinds and the two flags, then play the result through
 * IHaptics without asking the player's setting. The Change methods alter one value and refresh the
 * labels; code that sets the properties directly must call UpdateText itself. IsDebug only decides
 * whether the panel is visible.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Shell.Haptics;

public interface ITapticDebugSelector
{
    bool IsDebug { get; }

    void Vibrate();
}

/// <summary>A tester's panel that fires any kind of pulse, whatever the switches say.</summary>
public sealed class TapticDebugSelector : Component, ITapticDebugSelector
{
    /// <summary>The object that holds the panel.</summary>
    public required SceneObject Layer { get; init; }

    public required Label TypeText { get; init; }

    public required Label RegularText { get; init; }

    public required Label RumbleText { get; init; }

    public bool IsDebug { get; init; }

    public HapticKind Type { get; set; }

    public bool IsRegular { get; set; }

    public bool IsRumble { get; set; }

    public void Vibrate() => World.Services.Get<IHaptics>().Play(Type, IsRegular, IsRumble);

    public void ChangeType()
    {
        var kinds = Enum.GetValues<HapticKind>();
        // Steps to the next kind and wraps round: with three kinds, index 2 gives 3 % 3 = 0. A
        // value outside the enumeration has index -1 and so also leads to the first.
        Type = kinds[(Array.IndexOf(kinds, Type) + 1) % kinds.Length];
        UpdateText();
    }

    public void ChangeRegular()
    {
        IsRegular = !IsRegular;
        UpdateText();
    }

    public void ChangeRumble()
    {
        IsRumble = !IsRumble;
        UpdateText();
    }

    public void UpdateText()
    {
        TypeText.Text = Type.ToString();
        RegularText.Text = IsRegular.ToString();
        RumbleText.Text = IsRumble.ToString();
    }

    protected override void OnFirstFrame()
    {
        Layer.SetActive(IsDebug);
        UpdateText();
    }
}
