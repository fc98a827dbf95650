using Cranksprint.Platform.Services;

namespace Cranksprint.Offline.Billboards;

/// <summary>Pastes the house posters on the second service's surfaces, once.</summary>
internal sealed class LocalPosters : IPosterService
{
    /// <summary>These posters do not care who looks at them.</summary>
    public void SetCamera(Camera camera)
    {
    }

    public void Initialize()
    {
        // From the far end of the list, so that neighbouring boards of the two services differ.
        var posters = Backstage.House.Posters;
        foreach (var (index, surface) in World.FindAll<PosterSurface>().Index())
        {
            surface.Renderer.Material = surface.Renderer.Material with { Texture = posters[^(1 + (index % posters.Count))] };
        }
    }
}
