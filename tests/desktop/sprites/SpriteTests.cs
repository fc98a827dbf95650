/*
 * Loads sprites by name through a test world's content, rasterises them and looks at single
 * pixels, borders and log lines. The constructor registers the sprite files with that content,
 * which has to happen before any load.
 */
using Cranksprint.Desktop.Sprites;
using Cranksprint.Resources.Sprites;

namespace Cranksprint.Tests.Desktop.Sprites;

public sealed class SpriteTests : IDisposable
{
    private readonly TestWorld _test = new();

    public SpriteTests() => SpriteFiles.AddTo(Content);

    private Content Content => _test.World.Content;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Every_sprite_draws_something_and_leaves_room_between_its_borders() => Assert.All(SpriteFiles.Names, name =>
    {
        using var art = SpriteArt.Load(Content, name);
        // A sprite without borders counts as having four zeros, so it only has to have a positive
        // size.
        var (left, top, right, bottom) = art.Borders ?? default;

        Assert.Contains(art.Rasterise(24, 24).Pixels, pixel => pixel != 0);
        Assert.True(left + right < art.Size.X && top + bottom < art.Size.Y, name);
    });

    [Fact]
    public void A_colour_in_the_name_paints_the_face_and_spares_the_outline()
    {
        using var art = SpriteArt.Load(Content, "card#FF4F5E");

        var pixels = art.Rasterise(128, 128).Pixels;

        // Both samples lie in row 64 of 128: column 64 is the middle of the face, index 8256, and
        // column 2 is on the outline at the left edge.
        Assert.Equal(("FF4F5E", "1B2447"), (Color.Unpack(pixels[(64 * 128) + 64]).ToHex(), Color.Unpack(pixels[(64 * 128) + 2]).ToHex()));
    }

    [Fact]
    public void A_misspelt_sprite_is_logged_and_the_game_goes_on()
    {
        using var art = SpriteArt.Load(Content, "cion");

        Assert.Contains("\"cion\"", Assert.Single(_test.Lines).Message);
    }
}
