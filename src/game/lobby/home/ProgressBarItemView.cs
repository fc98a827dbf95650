/*
 * Draws one number of the progress bar, with a frame, sprite and text colour that depend on its
 * state. Setting State looks up the matching entry in States and applies it at once, and setting
 * Value rewrites the label; the two are independent and can be set in either order.
 */
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.Home;

public enum ProgressState
{
    None = 0,
    Current = 1,
    Finished = 2,
}

/// <summary>One track's number on the lobby's progress bar.</summary>
public sealed class ProgressBarItemView : UIElement
{
    public required Sprite SprFrame { get; init; }

    public required Label LblValue { get; init; }

    public required IReadOnlyList<StateItem> States { get; init; }

    public ProgressState State
    {
        get;
        set
        {
            field = value;
            // A state without an entry yields the struct's default: the frame is hidden, the null
            // sprite name becomes an empty string, and the text takes the default colour.
            var look = States.FirstOrDefault(item => item.State == value);
            SprFrame.Owner.SetActive(look.IsShowFrame);
            SprFrame.SpriteName = look.SpriteName ?? "";
            LblValue.Color = look.TextColor;
        }
    }

    public int Value
    {
        get;
        set
        {
            field = value;
            LblValue.Text = value.ToString();
        }
    }

    /// <summary>The look of one state.</summary>
    public readonly record struct StateItem(ProgressState State, bool IsShowFrame, string? SpriteName, Color TextColor);
}
