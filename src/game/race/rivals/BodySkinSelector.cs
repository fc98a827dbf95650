namespace Cranksprint.Gameplay.Race.Rivals;

public enum BodyType
{
    Casual,
    Skate,
    Tennis,
}

public interface IBodySkinSelector
{
    void SelectSkin(BodyType type);
}

/// <summary>Dresses a rival, riding or thrown, in one of three outfits.</summary>
public sealed class BodySkinSelector : Component, IBodySkinSelector
{
    /// <summary>The objects of each outfit: one on a riding rival, one for each limb on a ragdoll.</summary>
    public required IReadOnlyList<SceneObject> SkinCasual { get; init; }

    public required IReadOnlyList<SceneObject> SkinSkate { get; init; }

    public required IReadOnlyList<SceneObject> SkinTennis { get; init; }

    public void SelectSkin(BodyType type)
    {
        Show(SkinCasual, type == BodyType.Casual);
        Show(SkinSkate, type == BodyType.Skate);
        Show(SkinTennis, type == BodyType.Tennis);
    }

    private static void Show(IReadOnlyList<SceneObject> skin, bool isShown)
    {
        foreach (var piece in skin)
        {
            piece.SetActive(isShown);
        }
    }
}
