using Cranksprint.Gameplay.Lobby.Showcase;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Shop;

/// <summary>The backdrop of the shops and the offer: a coloured hall with rays of light and a podium.</summary>
internal static class Showroom
{
    /// <summary>Models lean toward the viewer, as if seen from a little above.</summary>
    private const float Tilt = -10f;

    /// <summary>Fills the view, and returns the object under which a model one unit across is <paramref name="size"/> across.</summary>
    public static SceneObject Add(Widget view, Color color, float y, int size, float podiumDrop = 0.27f)
    {
        var (ceiling, floor) = (Color.Lerp(color, Theme.Ink, 0.1f), Color.Lerp(color, Theme.Ink, 0.8f));
        view.Put("Hall", new ColorBox { Color = ceiling, BottomColor = floor, TakesPointer = true }).Stretched();
        view.Rays(1300, y: y, color: Color.White with { A = 0.3f });
        view.Glow(900, y: y, color: Color.White with { A = 0.55f });
        view.Image("podium", 720, 200, y: y - (size * podiumDrop) - 20f);
        var stage = view.Model("Stage", size, size, y: y).Owner.Child("Scale");
        stage.Transform.LocalScale = new Vector3(size);
        stage.Transform.LocalAngles = new Vector3(Tilt, 0f, 0f);
        return stage;
    }

    /// <summary>A stand that turns by itself, and can be turned by dragging across the model.</summary>
    public static ModelStand AddTurntable(Widget view, Color color, float y, int size, float podiumDrop, float bob)
    {
        var table = Add(view, color, y, size, podiumDrop).Child("Turntable");
        var grip = view.Group("Grip", height: 620, y: y).FullWidth().AsButton();
        grip.IsAnimate = false;
        table.Add(new ModelRotator { BtnHeaderRef = grip, IdleRotationSpeed = 12f, Speed = 2.2f, Amplitude = bob });
        return table.Add<ModelStand>();
    }
}
