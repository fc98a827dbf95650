namespace Cranksprint.Platform.Widgets;

/// <summary>A widget as it shows this frame: with all that it inherits, the clip in screen units from the middle of the screen.</summary>
public readonly record struct ShownWidget(Widget Widget, float Alpha, int Depth, Rect Clip, bool IsInteractive);

/// <summary>Puts a world's widgets in drawing order, and tells them about the pointer.</summary>
public sealed class WidgetStage(World world)
{
    private const float FaintestAlpha = 0.002f;

    private readonly List<ShownWidget> _shown = [];
    private Widget? _pressed;
    private bool _mayClick;

    /// <summary>The widget under the pointer that takes it, if any.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>Every widget that can be seen, from the back to the front. The list is reused by the next call.</summary>
    public List<ShownWidget> Shown()
    {
        _shown.Clear();
        foreach (var root in World.Running<UIRoot>())
        {
            Gather(root.Transform, new ShownWidget(root, 1f, 0, Rect.Everything, IsInteractive: true));
        }

        return _shown;
    }

    /// <summary>The widget that a press at this pointer position would reach.</summary>
    public Widget? HitTest(Vector2 pointer)
    {
        // The bars beside a letterboxed screen must not reach what has slid out of sight, past every dimmer.
        if (!world.Screen.SafeArea.Contains(pointer))
        {
            return null;
        }

        var point = pointer - world.Screen.Center;
        var shown = Shown();
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (widget, _, _, clip, isInteractive) = shown[i];
            if (widget.TakesPointer && isInteractive
                && clip.Intersect(widget.ScreenRect) is { IsEmpty: false } area && area.Contains(point))
            {
                return world.LetsRun(widget.Owner) ? widget : null;
            }
        }

        return null;
    }

    /// <summary>Makes the press in progress end without a click.</summary>
    public void CancelClick() => _mayClick = false;

    internal void BeginFrame()
    {
        foreach (var root in World.Running<UIRoot>())
        {
            root.FitScreen();
        }

        var under = HitTest(world.Input.Pointer);
        if (under != Hovered)
        {
            Tell(Hovered, static handler => handler.OnHover(false));
            Hovered = under;
            Tell(under, static handler => handler.OnHover(true));
        }

        if (world.Input.WasPointerPressed)
        {
            (_pressed, _mayClick) = (under, true);
            Tell(under, static handler => handler.OnPress(true));
        }
        else if (world.Input.WasPointerReleased)
        {
            Release(under);
        }
    }

    private static void Tell(Widget? widget, Action<IPointerHandler> message)
    {
        for (var i = 0; widget is { IsDestroyed: false } && i < widget.Owner.Components.Count; i++)
        {
            if (widget.Owner.Components[i] is IPointerHandler handler and Component { Enabled: true })
            {
                Log.Guard(message, handler);
            }
        }
    }

    private void Release(Widget? under)
    {
        var pressed = _pressed;
        _pressed = null;
        Tell(pressed, static handler => handler.OnPress(false));
        if (_mayClick && pressed == under && world.HasFocus)
        {
            Tell(pressed, static handler => handler.OnClick());
        }
    }

    private void Gather(Transform node, ShownWidget above)
    {
        if (node.Owner.Get<Widget>() is { } widget)
        {
            above = new ShownWidget(
                widget, above.Alpha * widget.Alpha, above.Depth + widget.Depth, above.Clip, above.IsInteractive && widget.IsInteractive);
            if (above.Alpha < FaintestAlpha)
            {
                return;
            }

            if (widget.Enabled)
            {
                InsertByDepth(above);
            }

            above = widget.Clips ? above with { Clip = above.Clip.Intersect(widget.ScreenRect) } : above;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Owner.IsActive)
            {
                Gather(node.Children[i], above);
            }
        }
    }

    private void InsertByDepth(ShownWidget widget)
    {
        var index = _shown.Count;
        while (index > 0 && _shown[index - 1].Depth > widget.Depth)
        {
            index--;
        }

        _shown.Insert(index, widget);
    }
}
