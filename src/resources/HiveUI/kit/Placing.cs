namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>Places on a widget, as fractions of its size.</summary>
public static class Side
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}

/// <summary>Chained adjustments to anything that the kit has built. Each returns what it was given.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Keeps its middle at an offset (x right, y up) from a <see cref="Side"/> of its parent, in any window.</summary>
        public T Pin(Vector2 side, float x = 0f, float y = 0f)
        {
            part.Owner.Require<Widget>().SetAnchors(Anchor.Pin(side.X, x), Anchor.Pin(side.Y, y));
            return part;
        }

        /// <summary>Covers its parent, less a margin.</summary>
        public T Stretched(float margin = 0f)
        {
            part.Owner.Require<Widget>().SetAnchors(Anchor.Stretch(margin, margin), Anchor.Stretch(margin, margin));
            return part;
        }

        /// <summary>Is as wide as its parent, less a margin.</summary>
        public T FullWidth(float margin = 0f)
        {
            part.Owner.Require<Widget>().AnchorX = Anchor.Stretch(margin, margin);
            return part;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.Transform.LocalAngles = new Vector3(0f, 0f, degrees);
            return part;
        }

        public T Mirrored()
        {
            part.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
            return part;
        }

        public T Named(string name)
        {
            part.Owner.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.Owner.SetActive(false);
            return part;
        }
    }
}
