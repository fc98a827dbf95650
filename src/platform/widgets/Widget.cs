namespace Cranksprint.Platform.Widgets;

/// <summary>
/// A rectangle of the interface, placed by its object's transform in screen units (the origin is the middle of the
/// screen, y up). A plain widget draws nothing: it groups, fades, clips or takes the pointer. One to an object.
/// </summary>
public class Widget : Component
{
    private int _width = 100;
    private int _height = 100;
    private float _alpha = 1f;
    private Anchor? _anchorX;
    private Anchor? _anchorY;
    private Widget? _anchorTarget;

    public int Width
    {
        get => _width;
        set => Resize(value, _height);
    }

    public int Height
    {
        get => _height;
        set => Resize(_width, value);
    }

    /// <summary>Where the transform sits in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Fades everything below it too. What is fully faded takes no pointer.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Scalar.Clamp01(value);
    }

    /// <summary>Added to its parent's. Deeper widgets are drawn on top; equals are drawn in the order of the tree.</summary>
    public int Depth { get; set; }

    /// <summary>Cuts off whatever is below it at its own rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Stops the pointer, and tells the <see cref="IPointerHandler"/>s on its object.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>When off, the pointer passes through this widget and everything below it.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>Applied when set, when the widget is enabled, and whenever a widget above it changes size.</summary>
    public Anchor? AnchorX
    {
        get => _anchorX;
        set => SetAnchors(value, _anchorY, _anchorTarget);
    }

    /// <inheritdoc cref="AnchorX"/>
    public Anchor? AnchorY
    {
        get => _anchorY;
        set => SetAnchors(_anchorX, value, _anchorTarget);
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect LocalRect => new(-Pivot * new Vector2(_width, _height), (Vector2.One - Pivot) * new Vector2(_width, _height));

    /// <summary>The upright rectangle around it, in screen units from the middle of the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (matrix, local) = (Transform.Matrix, LocalRect);
            var center = Vector2.Transform(local.Center, matrix);
            var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * local.Size.X / 2f)
                + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * local.Size.Y / 2f);
            return new Rect(center - reach, center + reach);
        }
    }

    /// <summary>The middle of the widget as a pointer position.</summary>
    public Vector2 PointerCenter => ScreenRect.Center + World.Screen.Center;

    /// <summary>Anchors to <paramref name="target"/>, or to the nearest widget above.</summary>
    public void SetAnchors(Anchor? x, Anchor? y, Widget? target = null)
    {
        (_anchorX, _anchorY, _anchorTarget) = (x, y, target);
        ApplyAnchors();
    }

    public void Resize(int width, int height)
    {
        if (width == _width && height == _height)
        {
            return;
        }

        (_width, _height) = (width, height);
        if (IsAttached)
        {
            LayOutBelow(Transform);
        }
    }

    protected override void OnEnable() => ApplyAnchors();

    private static void LayOutBelow(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Owner.Get<Widget>()?.ApplyAnchors() != true)
            {
                LayOutBelow(child);
            }
        }
    }

    /// <returns>Whether the size changed, in which case everything below has been laid out too.</returns>
    private bool ApplyAnchors()
    {
        if (!IsAttached || (_anchorX ?? _anchorY) is null || Transform.Parent is not { } parent
            || (_anchorTarget ?? parent.Owner.GetAbove<Widget>()) is not { } target)
        {
            return false;
        }

        var corner = target.LocalRect.Min - OffsetFrom(target.Transform, parent).AsVector2();
        var (position, width, height) = (Transform.LocalPosition, _width, _height);
        _anchorX?.Fit(corner.X, target.Width, Pivot.X, ref position.X, ref width);
        _anchorY?.Fit(corner.Y, target.Height, Pivot.Y, ref position.Y, ref height);
        Transform.LocalPosition = position;
        var isResized = width != _width || height != _height;
        Resize(width, height);
        return isResized;
    }

    /// <summary>Adds up local positions where it can, so that a pop or pulse in between does not upset the layout.</summary>
    private static Vector3 OffsetFrom(Transform origin, Transform point) =>
        point == origin ? Vector3.Zero
        : point.Parent is { } parent && point.IsWithin(origin) ? point.LocalPosition + OffsetFrom(origin, parent)
        : point.Position - origin.Position;
}
