namespace Cranksprint.Platform.Widgets;

/// <summary>A window onto a larger widget, moved up and down by dragging, flicking or the wheel.</summary>
public sealed class ScrollPanel : Widget
{
    /// <summary>A press that travels further than this is a drag, and clicks nothing.</summary>
    private const float DragThreshold = 24f;
    private const float UnitsPerNotch = 160f;
    private const float GlideDecay = 5f;
    private const float FlickSmoothing = 0.5f;

    private float _offset;
    private float _velocity;
    private float _pressedAt;
    private float _lastPointer;
    private bool _isHeld;
    private bool _isDragging;

    public ScrollPanel()
    {
        Clips = true;
        TakesPointer = true;
    }

    /// <summary>A direct child, whose size sets how far the panel scrolls.</summary>
    public Widget? Content { get; set; }

    /// <summary>How far the content has moved from its top edge.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = Math.Clamp(value, 0f, MaxOffset);
    }

    public float MaxOffset => Content is null ? 0f : Math.Max(Content.Height - Height, 0);

    protected override void OnFrame()
    {
        var input = World.Input;
        var pointer = input.Pointer.Y;
        var isOver = World.Widgets.Hovered?.Transform.IsWithin(Transform) ?? false;
        if (input.WasPointerPressed && isOver)
        {
            (_isHeld, _isDragging, _pressedAt, _velocity) = (true, false, pointer, 0f);
        }

        _isHeld &= input.IsPointerHeld;
        if (_isHeld)
        {
            Drag(pointer);
        }
        else
        {
            Offset += (_velocity * Time.RealDelta) - (isOver ? input.Wheel * UnitsPerNotch : 0f);
            _velocity *= MathF.Exp(-GlideDecay * Time.RealDelta);
        }

        _lastPointer = pointer;
    }

    protected override void OnLateFrame()
    {
        if (Content is null)
        {
            return;
        }

        var position = Content.Transform.LocalPosition;
        Content.Transform.LocalPosition = position with { Y = LocalRect.Max.Y - Content.LocalRect.Max.Y + _offset };
    }

    private void Drag(float pointer)
    {
        if (_isDragging)
        {
            Offset += pointer - _lastPointer;
            _velocity = Time.RealDelta > 0f ? float.Lerp(_velocity, (pointer - _lastPointer) / Time.RealDelta, FlickSmoothing) : 0f;
        }
        else if (MathF.Abs(pointer - _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            Offset += pointer - _pressedAt;
            World.Widgets.CancelClick();
        }
    }
}
