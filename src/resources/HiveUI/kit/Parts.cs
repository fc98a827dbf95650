using Cranksprint.Gameplay.Shell.Texts;

namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>
/// The simplest things on a screen. Every builder of the kit adds a child to a widget, at x and y from that widget's
/// middle, on top of the children added before it.
/// </summary>
public static class Parts
{
    private const float OutlinePerSize = 0.1f;
    private const float ShadowPerSize = 0.055f;
    private const float LineHeight = 1.4f;

    extension(Widget parent)
    {
        /// <summary>Puts any widget on a new child object.</summary>
        public T Put<T>(string name, T widget, float x = 0f, float y = 0f)
            where T : Widget => parent.Owner.Child(name, new Vector3(x, y, 0f)).Add(widget);

        /// <summary>Draws nothing; moves, fades or hides its children together.</summary>
        public Widget Group(string name, int width = 100, int height = 100, float x = 0f, float y = 0f) =>
            parent.Put(name, new Widget { Width = width, Height = height }, x, y);

        /// <summary>A sprite stretched to a size.</summary>
        public Sprite Image(string sprite, int width, int height, float x = 0f, float y = 0f, Color? tint = null) =>
            parent.Put(sprite, new Sprite { SpriteName = sprite, Width = width, Height = height, Color = tint ?? Color.White }, x, y);

        /// <summary>A sprite in its own shape, inside a square.</summary>
        public Sprite Icon(string sprite, int size, float x = 0f, float y = 0f, Color? tint = null)
        {
            var icon = parent.Image(sprite, size, size, x, y, tint);
            icon.Fit = SpriteFit.Contain;
            return icon;
        }

        /// <summary>A label that a view fills, or that never changes. It is one line high unless told otherwise.</summary>
        public Label Text(TextStyle style, string text = "", float x = 0f, float y = 0f, int width = Theme.ContentWidth, int? height = null)
        {
            var label = new Label
            {
                Text = text,
                Width = width,
                Height = height ?? Scalar.Round(style.Size * LineHeight),
                FontSize = style.Size,
                Color = style.Color,
                IsBold = style.IsBold,
                Wraps = style.Wraps,
                Align = style.Align,
                OutlineColor = Theme.Ink,
                OutlineWidth = style.IsOutlined ? 1f + (style.Size * OutlinePerSize) : 0f,
                ShadowDrop = style.IsOutlined ? style.Size * ShadowPerSize : 0f,
            };
            return parent.Put("Text", label, x, y);
        }

        /// <summary>A label with a coin before its number, the two centred together.</summary>
        public Label Coins(TextStyle style, string text = "", float x = 0f, float y = 0f, int width = Theme.ContentWidth)
        {
            var label = parent.Text(style, text, x, y, width);
            label.IconName = "coin";
            return label;
        }

        /// <summary>A place for 3D models among the widgets.</summary>
        public ModelWidget Model(string name, int width, int height, float x = 0f, float y = 0f) =>
            parent.Put(name, new ModelWidget { Width = width, Height = height }, x, y);
    }

    /// <summary>Makes a label show a row of the text table.</summary>
    public static Label Localized(this Label label, string key)
    {
        label.Owner.Add(new LocalizedLabel { Key = key });
        return label;
    }

    public static Label Localized(this Label label, TextId id) => label.Localized(id.ToString());
}
