namespace Cranksprint.Platform.Widgets;

/// <summary>A component beside a widget that takes the pointer. A tap is a press, a release and then a click.</summary>
public interface IPointerHandler
{
    void OnHover(bool isOver)
    {
    }

    /// <summary>The release comes wherever the pointer has gone meanwhile, even if the widget has been hidden.</summary>
    void OnPress(bool isDown)
    {
    }

    void OnClick();
}
