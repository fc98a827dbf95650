namespace Cranksprint.Gameplay.RaceScreens.Hud;

/// <summary>A label for a number that is reported in every frame: it makes a new text only when the number has changed.</summary>
public sealed class NumberLabel(Label label, Func<int, string> format)
{
    private int? _shown;

    public void Show(int number)
    {
        if (number != _shown)
        {
            _shown = number;
            label.Text = format(number);
        }
    }
}
