/*
 * Plants flags on both sides of the start and makes them sway. Add first gives the parent a
 * SpriteRandomizer holding the distinct flag images, then has Plant build each flag as a chain of
 * stand, stick and cloth. The stand carries the billboard and the stick the swing, so the cloth,
 * as the stick's child, follows both.
 */
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Resources.Data;
using Cranksprint.Resources.Models.Kit;
using Cranksprint.Resources.Tracks.Layout;

namespace Cranksprint.Resources.Tracks.Drawing;

/// <summary>Flags of the rivals' countries, swaying on sticks behind the fence at the start.</summary>
internal static class FanFlags
{
    private const float StickHeight = 2.8f;
    private const float Spacing = 9f;

    private static readonly Vector2 Cloth = new(1f, 0.7f);
    private static readonly string[] Countries = [.. RivalTitles.Load().Select(title => title.FlagImage).Distinct()];
    private static readonly Mesh Stick =
        new MeshBuilder().Tube(default, Vector3.UnitY * StickHeight, 0.03f, Swatches.Chrome, sides: 4).Build();

    public static void Add(TrackLayout layout, SceneObject parent)
    {
        parent.Add(new SpriteRandomizer { Sprites = Countries });
        foreach (var along in TrackLayout.Every(Spacing, -Spacing, 4f * Spacing))
        {
            Plant(parent, layout.Ground.PointAt(layout.Beside(along, -1, 1f)));
            Plant(parent, layout.Ground.PointAt(layout.Beside(along, 1, 1f)));
        }
    }

    private static void Plant(SceneObject parent, Vector3 foot)
    {
        var stand = parent.Child("Fan's flag", foot);
        stand.Add<BillboardFX>();
        var stick = stand.Child("Stick");
        stick.Add(new MeshRenderer { Mesh = Stick, CastsShadow = false });
        stick.Add(new RotateAnimation { Offset = 0f, Speed = 3f, Amplitude = 0.25f });
        // Half a cloth out from the stick and half a cloth down from its tip: X is 0.5 and Y is
        // 2.8 - 0.35 = 2.45, which puts the cloth's top level with the stick's end.
        var cloth = stick.Child("Cloth", new Vector3(Cloth.X / 2f, StickHeight - (Cloth.Y / 2f), 0f));
        cloth.Add(new SpriteWorker { SpriteRenderer = cloth.Add(new SpriteRenderer { Size = Cloth, Reach = 90f }) });
    }
}
