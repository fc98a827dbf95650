namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>The base of every view: the widget and the transform of its object, as plain properties.</summary>
public class UIElement : Component
{
    private Widget? _widget;
    private bool _active = true;

    public Widget Widget => _widget ?? Init();

    /// <summary>Degrees about z.</summary>
    public float Angle
    {
        get => Transform.LocalAngles.Z;
        set => Transform.LocalAngles = Transform.LocalAngles with { Z = value };
    }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    /// <summary>The local position; setting it leaves z alone.</summary>
    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value with { Z = Transform.LocalPosition.Z };
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public int Width
    {
        get => Widget.Width;
        set => Widget.Width = value;
    }

    public int Height
    {
        get => Widget.Height;
        set => Widget.Height = value;
    }

    public float Alpha
    {
        get => Widget.Alpha;
        set => Widget.Alpha = value;
    }

    /// <summary>Switches the object. It reads as the last value set, whatever else has switched the object since.</summary>
    public virtual bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Owner.SetActive(value);
        }
    }

    /// <summary>Finds the widget, once. Every member that needs it calls this, so a view works before its first activation.</summary>
    public Widget Init() => _widget ??= Owner.Require<Widget>();

    /// <summary>Ties each edge to the same edge of another object, at an offset.</summary>
    public void SetAnchor(SceneObject aObject, float aLeft, float aTop, float aRight, float aBottom) =>
        Widget.SetAnchors(Between(0f, aLeft, 1f, aRight), Between(0f, aBottom, 1f, aTop), aObject.Get<Widget>());

    /// <summary>Ties each edge to a fraction of another object, with the widget's size laid around a position.</summary>
    public void SetAnchor(SceneObject aObject, Vector2 aPosition, float aLeft, float aTop, float aRight, float aBottom) =>
        Widget.SetAnchors(
            Between(aLeft, aPosition.X - (Width / 2f), aRight, aPosition.X + (Width / 2f)),
            Between(aBottom, aPosition.Y - (Height / 2f), aTop, aPosition.Y + (Height / 2f)),
            aObject.Get<Widget>());

    private static Anchor Between(float from, float fromOffset, float to, float toOffset) =>
        new(from, Scalar.Round(fromOffset), to, Scalar.Round(toOffset), Stretches: true);
}
