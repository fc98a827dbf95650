namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Keeps a name tag readable from the camera, except close by, where it would whirl as the rider passes.</summary>
public sealed class TitleRotator : Component
{
    private const float NearestTurn = 4f;

    private Transform? _cameraMain;

    // Every rival has one of these, and asking for the main camera spares each a search of the scene for its tag.
    protected override void OnCreate() => _cameraMain = Camera.Main?.Transform ?? World.FindByTag(Tags.MainCamera)?.Transform;

    protected override void OnFrame()
    {
        if (Transform.Position - _cameraMain?.Position is { } away && away.Length() > NearestTurn)
        {
            Transform.Rotation = Turn.Look(away);
        }
    }
}
