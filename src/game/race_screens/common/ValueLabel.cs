namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>A label for a value that is reported in every frame: it makes a new text only when the value has changed.</summary>
public sealed class ValueLabel<T>(Label label, Func<T, string> format)
    where T : struct, IEquatable<T>
{
    private T? _shown;

    public void Show(T value)
    {
        if (_shown is not { } shown || !shown.Equals(value))
        {
            _shown = value;
            label.Text = format(value);
        }
    }
}
