using Cranksprint.Desktop.Drawing;
using Cranksprint.Desktop.Graphics;

namespace Cranksprint.Tests.Desktop.Drawing;

public sealed class SurfacePainterTests
{
    /// <summary>A shader met for the first time in a race is compiled there, in the middle of a frame.</summary>
    [Theory]
    [InlineData(512, 512, true)] // the trail
    [InlineData(32, 32, true)] // a puff of dust
    [InlineData(128, 128, false)] // an icon
    [InlineData(128, 62, false)] // a name tag
    [InlineData(62, 128, false)]
    [InlineData(301, 77, false)]
    public void Every_kind_of_texture_that_the_game_makes_is_rehearsed_before_the_race(int width, int height, bool repeats) =>
        Assert.Contains(TextureKind.Of(width, height, repeats), SurfacePainter.RehearsedKinds);
}
