namespace Cranksprint.Gameplay.Lobby.Tutorials;

/// <summary>A tip picture that an animation can switch between dragging and turning.</summary>
public sealed class Tutorial : Component
{
    public required Sprite TipImage { get; init; }

    public required string DragSprite { get; init; }

    public required string RotateImage { get; init; }

    public void DragEvent() => TipImage.SpriteName = DragSprite;

    public void RotateEvent() => TipImage.SpriteName = RotateImage;
}
