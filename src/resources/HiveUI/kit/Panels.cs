namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>The frame of a screen: the view, its dimmer and its two sliding panels.</summary>
public static class Panels
{
    /// <summary>Makes a template's root a full-screen view. Its controller adds an overhang of 10 units all round.</summary>
    /// <param name="root">The template's root object.</param>
    /// <param name="depth">Views of greater depth are drawn on top.</param>
    public static Widget View(this SceneObject root, int depth = 0)
    {
        root.Layer = UIRoot.Layer;
        var screen = root.World.Screen;
        return root.Add(new Widget { Width = screen.Width, Height = screen.Height, Depth = depth }).Stretched();
    }

    extension(Widget view)
    {
        /// <summary>Darkens what lies behind the view, and keeps the pointer from it.</summary>
        public ColorBox Dimmer(float alpha = 0.55f)
        {
            var (top, bottom) = (Theme.Ink with { A = alpha }, Theme.Ink with { A = Math.Min(alpha * 1.25f, 1f) });
            return view.Put("Dimmer", new ColorBox { Color = top, BottomColor = bottom, TakesPointer = true }).Stretched();
        }

        /// <summary>As wide as the view. Once it has slid in, its top 20 units are off the screen.</summary>
        public Widget TopPanel(int height) => view.Group("Top", height: height, y: (view.Height - height) / 2f).FullWidth();

        /// <summary>As wide as the view. Once it has slid in, its bottom 30 units are off the screen.</summary>
        public Widget BottomPanel(int height) => view.Group("Bottom", height: height, y: (height - view.Height) / 2f).FullWidth();
    }
}
