using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Resources.HiveUI.Kit;

/// <summary>Light and movement: what makes a prize shine and a wait bearable.</summary>
public static class Flourishes
{
    private const float RayDegreesPerSecond = -14f;

    extension(Widget parent)
    {
        public Sprite Glow(int size, float x = 0f, float y = 0f, Color? color = null) => parent.Image("glow", size, size, x, y, color);

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Sprite Rays(int size, float x = 0f, float y = 0f, Color? color = null) =>
            parent.Image("rays", size, size, x, y, color ?? Theme.Gold).Spinning(RayDegreesPerSecond);

        public PreloaderView Spinner(float radius, float x = 0f, float y = 0f)
        {
            var size = Scalar.Round(radius * 0.62f);
            var dot = new Template<Sprite>("Dot", root => root.Add(new Sprite { SpriteName = "dot", Width = size, Height = size }));
            return parent.Group("Spinner", x: x, y: y).Owner.Add(new PreloaderView { DotPrefab = dot, Radius = radius });
        }
    }

    /// <summary>Keeps it turning anticlockwise, also while the game is paused.</summary>
    public static T Spinning<T>(this T widget, float degreesPerSecond)
        where T : Widget
    {
        widget.Owner.Add(new Spin { DegreesPerSecond = degreesPerSecond });
        return widget;
    }

    private sealed class Spin : Component
    {
        public required float DegreesPerSecond { get; init; }

        protected override void OnFrame() => Transform.Rotate(Vector3.UnitZ, DegreesPerSecond * Time.RealDelta);
    }
}
