using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Lobby.BicycleShop;

/// <summary>Lays out the content of a vertical scroll panel in rows, and can glide a tile to the panel's middle.</summary>
public sealed class TileGrid : UIElement
{
    private const float GlideSeconds = 0.35f;

    private readonly TweenSlot _glide = new();

    public required ScrollPanel ScrollView { get; init; }

    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public void Reposition()
    {
        var tiles = Transform.Children;
        Height = Scalar.Round((tiles.Count + Columns - 1) / Columns * CellSize.Y);
        for (var i = 0; i < tiles.Count; i++)
        {
            var x = ((i % Columns) - ((Columns - 1) / 2f)) * CellSize.X;
            tiles[i].LocalPosition = new Vector3(x, Widget.LocalRect.Max.Y - DepthOf(i), 0f);
        }
    }

    public void CenterOn(int tile) =>
        _glide.Play(Tween.To(() => ScrollView.Offset, offset => ScrollView.Offset = offset, OffsetOf(tile), GlideSeconds));

    public void JumpTo(int tile)
    {
        _glide.Kill();
        ScrollView.Offset = OffsetOf(tile);
    }

    protected override void OnFrame()
    {
        if (World.Input.WasPointerPressed || World.Input.Wheel != 0f)
        {
            _glide.Kill();
        }
    }

    /// <summary>From the top of the grid to the middle of a tile.</summary>
    private float DepthOf(int tile) => ((tile / Columns) + 0.5f) * CellSize.Y;

    private float OffsetOf(int tile) => Math.Clamp(DepthOf(tile) - (ScrollView.Height / 2f), 0f, ScrollView.MaxOffset);
}
