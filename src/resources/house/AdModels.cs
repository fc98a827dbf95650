/*
 * Models three structures that carry posters and sets them up in the scene. Each builder adds its
 * shapes to a MeshBuilder and ends in Framed, which adds the backing board, builds the mesh and
 * records where the poster goes. The models are made once, in static properties, and AdModel.Build
 * then hangs body and poster on a unit, so units of one kind share their mesh.
 */
using Cranksprint.Platform.Services;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.House;

/// <summary>A thing that carries a poster: its body, and the middle and the width of the poster, which faces -z.</summary>
internal sealed record AdModel(Mesh Body, Vector3 PosterCenter, float PosterWidth)
{
    /// <summary>Posters are not lit, so that they read on a shaded slope and at dusk.</summary>
    public static readonly Material Blank = Material.Unlit;

    /// <summary>
    /// One unit wide and half a unit high, so a single uniform scale by the poster's width gives a
    /// 2:1 poster: 7.2 wide is 3.6 high.
    /// </summary>
    private static readonly Mesh Face = new MeshBuilder()
        .Quad(new(-0.5f, -0.25f, 0f), new(-0.5f, 0.25f, 0f), new(0.5f, 0.25f, 0f), new(0.5f, -0.25f, 0f), Color.White)
        .Build();

    /// <summary>
    /// The poster is a child of its own, so its scale leaves the body alone. The callback gets the
    /// poster's renderer, not the body's, and the surface it makes is added beside that renderer.
    /// </summary>
    public T Build<T>(SceneObject unit, Func<MeshRenderer, T> surface)
        where T : AdSurface
    {
        unit.Add(new MeshRenderer { Mesh = Body });
        var poster = unit.Child("Poster", PosterCenter);
        poster.Transform.LocalScale = new Vector3(PosterWidth);
        return poster.Add(surface(poster.Add(new MeshRenderer { Mesh = Face, Material = Blank, CastsShadow = false })));
    }
}

/// <summary>The roadside board, the finish board and the airship.</summary>
internal static class AdModels
{
    /// <summary>Posts go this far into the ground, so that a board on a slope stands on both.</summary>
    private const float Footing = 4f;

    /// <summary>From afar a smaller gap would let the backing flicker through the poster.</summary>
    private const float PosterGap = 0.12f;

    /// <summary>
    /// Must stay above Roadside, whose initialiser reads it through RoadsideBoard; static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0x9A6238);

    public static AdModel Roadside { get; } = RoadsideBoard();

    public static AdModel Finish { get; } = FinishBoard();

    public static AdModel Airship { get; } = Blimp();

    private static AdModel RoadsideBoard()
    {
        const float Width = 7.2f;
        var center = new Vector3(0f, 4.6f, 0f);
        // The frame will be 3.6 + 0.4 = 4 high, from y 2.6 to 6.6, so these rails at 6.7 and 2.5
        // cap its top and bottom edges.
        var mesh = new MeshBuilder()
            .Box(center + new Vector3(0f, 2.1f, -0.15f), new(Width + 0.8f, 0.16f, 1f), Theme.Red)
            .Box(center - new Vector3(0f, 2.1f, 0.15f), new(Width + 0.6f, 0.16f, 0.8f), Timber);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Each pass adds one post and one brace that ends at the other post, so the two braces
            // cross.
            mesh.Tube(new(side * 2.5f, -Footing, 0.35f), new(side * 2.5f, 6f, 0.35f), 0.22f, Timber, sides: 6)
                .Tube(new(side * 2.5f, 0.3f, 0.35f), new(side * -2.5f, 2.5f, 0.35f), 0.1f, Timber.Shade(0.85f), sides: 4);
        }

        return Framed(mesh, center, Width, Theme.Paper);
    }

    private static AdModel FinishBoard()
    {
        const float Width = 6.4f;
        const int Checks = 14;
        const float Check = (Width + 0.4f) / Checks;
        var center = new Vector3(0f, 3f, 0f);
        var mesh = new MeshBuilder();
        // Two rows of 14 squares, each 6.8 / 14, or about 0.486, wide, to match the frame's width.
        // The upper row ends at about y 1.2, where the frame begins.
        for (var i = 0; i < 2 * Checks; i++)
        {
            var (column, row) = (i / 2, i % 2);
            var at = new Vector3((column - ((Checks - 1) / 2f)) * Check, 0.47f + (row * Check), -0.05f);
            var (right, up) = (Vector3.UnitX * Check / 2f, Vector3.UnitY * Check / 2f);
            var color = (column + row) % 2 == 0 ? Theme.Ink : Color.White;
            // The same corner order as Face, so the squares face -z like the poster.
            mesh.Quad(at - right - up, at - right + up, at + right + up, at + right - up, color);
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            var top = new Vector3(side * ((Width / 2f) + 0.3f), 6.4f, 0.1f);
            var (foot, tip) = (top - (Vector3.UnitY * 0.9f), top + new Vector3(side * 1.3f, -0.45f, 0f));
            // The pennant is added twice with opposite corner orders, so that it shows from both
            // sides.
            mesh.Tube(top with { Y = -Footing }, top, 0.12f, Theme.Silver, sides: 6)
                .Triangle(foot, top, tip, Theme.Gold)
                .Triangle(foot, tip, top, Theme.Gold);
        }

        return Framed(mesh, center, Width, Theme.Ink);
    }

    /// <summary>Seen from the side, with the poster on a screen along its flank.</summary>
    private static AdModel Blimp()
    {
        var mesh = new MeshBuilder()
            .Ball(default, new(17f, 5.6f, 5.6f), Theme.Paper, sides: 14, rings: 10)
            .Ball(new(14.2f, 0f, 0f), new(3.1f, 2.7f, 2.7f), Theme.Red)
            .Ball(new(1f, -6f, 0f), new(3.6f, 1.4f, 1.5f), Theme.Blue, sides: 8, rings: 5);
        for (var fin = 0; fin < 4; fin++)
        {
            // Turns what is added during this pass by 0, 90, 180 or 270 degrees; disposal at the
            // end of the pass ends the turn before the next one.
            using var turned = mesh.At(default, Turn.About(Vector3.UnitX, 90f * fin));
            Vector3[] outline = [new(-10f, 3.8f, 0f), new(-16.5f, 0.5f, 0f), new(-18.5f, 6.6f, 0f), new(-15f, 6.6f, 0f)];
            mesh.Polygon(outline, Theme.Red).Polygon([.. outline.Reverse()], Theme.Red);
        }

        // The envelope reaches 5.6 to the side, so the screen at 5.7 stands just clear of it.
        return Framed(mesh, new Vector3(0f, -0.6f, -5.7f), width: 15f, Theme.Ink);
    }

    /// <summary>
    /// Call it last, as it builds the mesh. The board's front lies at the center's z and its depth
    /// goes backwards, leaving PosterGap between board and poster. The poster is half as high as
    /// wide, hence width / 2.
    /// </summary>
    private static AdModel Framed(MeshBuilder mesh, Vector3 center, float width, Color frame)
    {
        const float Rim = 0.4f;
        const float Depth = 0.2f;
        mesh.Box(center + (Vector3.UnitZ * Depth / 2f), new(width + Rim, (width / 2f) + Rim, Depth), frame);
        return new AdModel(mesh.Build(), center - (Vector3.UnitZ * PosterGap), width);
    }
}
