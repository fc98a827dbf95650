namespace Cranksprint.Platform.DevConsole;

/// <summary>
/// A box that shows a number. A click starts typing a new one; Enter or a press elsewhere sets it, and Tab also moves on
/// to the next box.
/// </summary>
public sealed class ConsoleField : Component, IPointerHandler
{
    private const int LongestEntry = 16;

    private string? _typed;
    private long _editingSinceFrame;

    public required ConsoleValue Value { get; init; }

    public required Label Label { get; init; }

    /// <summary>Shown while the box takes the keys.</summary>
    public required SceneObject Highlight { get; init; }

    void IPointerHandler.OnClick() => BeginEditing();

    protected override void OnDisable() => _typed = null;

    protected override void OnFrame()
    {
        // The Tab that came from the box before must not carry on through this one.
        if (_typed is not null && World.Clock.FrameCount > _editingSinceFrame)
        {
            Edit(_typed, World.Input);
        }

        Label.Text = _typed is null ? Value.Text : $"{_typed}|";
        Highlight.SetActive(_typed is not null);
    }

    private void BeginEditing() => (_typed, _editingSinceFrame) = (_typed ?? "", World.Clock.FrameCount);

    private void Edit(string typed, InputState input)
    {
        typed = (input.WasPressed(Key.Backspace) && typed.Length > 0 ? typed[..^1] : typed) + input.TypedText;
        _typed = typed[..Math.Min(typed.Length, LongestEntry)];
        if (!input.WasPressed(Key.Enter) && !input.WasPressed(Key.Tab) && !input.WasPointerPressed)
        {
            return;
        }

        _typed = null;
        if (typed.Length > 0 && !Value.TrySet(typed))
        {
            // The press may be on the button that would act on the value, which is still the old one.
            World.Widgets.CancelClick();
        }
        else if (input.WasPressed(Key.Tab))
        {
            var fields = World.FindAll<ConsoleField>();
            fields[(Array.IndexOf(fields, this) + 1) % fields.Length].BeginEditing();
        }
    }
}
