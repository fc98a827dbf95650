namespace Cranksprint.Gameplay.Race.Bicycles;

public interface IHandsSkinSelector
{
    void SetGlovesEnabled(bool isEnabled);

    void SetGlovesMaterials(Material material);
}

public interface IHelmetSkinSelector
{
    /// <summary>Null takes the helmet off.</summary>
    void SelectHelmet(Template? template);
}

public interface IPlayerBicyleBodyAlive : IHandsSkinSelector, IHelmetSkinSelector;

public interface IPlayerBicyleDieBody : IHandsSkinSelector, IHelmetSkinSelector;

/// <summary>One of the rider's three bodies, wearing gloves or not. One that has no bare hands always wears them.</summary>
public abstract class GlovedBody : Component, IHandsSkinSelector
{
    public required IReadOnlyList<MeshRenderer> GlovesRenderers { get; init; }

    public IReadOnlyList<MeshRenderer> HandsRenderers { get; init; } = [];

    public void SetGlovesEnabled(bool isEnabled)
    {
        foreach (var glove in GlovesRenderers)
        {
            glove.Owner.SetActive(isEnabled || HandsRenderers.Count == 0);
        }

        foreach (var hand in HandsRenderers)
        {
            hand.Owner.SetActive(!isEnabled);
        }
    }

    public void SetGlovesMaterials(Material material)
    {
        foreach (var glove in GlovesRenderers)
        {
            glove.Material = material;
        }
    }
}

/// <summary>A body with a head.</summary>
public abstract class HelmetedBody : GlovedBody, IHelmetSkinSelector
{
    public required Transform HelmetContainer { get; init; }

    public void SelectHelmet(Template? template)
    {
        foreach (var worn in HelmetContainer.Children)
        {
            worn.Owner.Destroy();
        }

        template?.Create(HelmetContainer);
    }
}

/// <summary>The hands and arms that are seen from the saddle.</summary>
public sealed class PlayerBicycleHands : GlovedBody;

/// <summary>The whole rider, seen in the lobby and after the finish.</summary>
public sealed class PlayerBicyleBodyAlive : HelmetedBody, IPlayerBicyleBodyAlive;

/// <summary>The rider that a crash throws.</summary>
public sealed class PlayerBicyleDieBody : HelmetedBody, IPlayerBicyleDieBody;
