/*
 * Paints house posters on the running signage surfaces and raises UnitViewed once a poster has
 * been in view long enough. Initialize adds the component to an object that outlives scenes, which
 * is what gets OnLateFrame called. Each late frame paints surfaces whose material is not the one
 * last painted, then adds up their viewing time.
 */
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline.Billboards;

/// <summary>Shows a house poster on each surface that the game has placed, and reports once that it has been seen there.</summary>
internal sealed class LocalSignage : Component, ISignageService
{
    private const float FullBrightness = 2f;
    private const float SecondsToCountAsView = 0.5f;

    /// <summary>A poster can be read from this many times its width.</summary>
    private const float ReadingWidths = 12f;

    /// <summary>
    /// The material painted on each surface and its time in view. A changed material reference
    /// means the surface needs painting again.
    /// </summary>
    private readonly Dictionary<SignageSurface, Showing> _showings = [];
    private Camera? _camera;
    private int _nextPoster;

    public event Action<SignageSurface>? UnitViewed;

    public void Initialize(string apiKey, SignageMode mode, SignageUserData userData) => Backstage.NewObject("Signage service").Add(this);

    public void SetMainCamera(Camera camera) => _camera = camera;

    protected override void OnLateFrame()
    {
        foreach (var surface in World.Running<SignageSurface>())
        {
            // The game gives a surface a blank material each time it places it.
            if (!_showings.TryGetValue(surface, out var showing) || !ReferenceEquals(showing.Material, surface.Renderer.Material))
            {
                // A new Showing starts at zero seconds, so a surface placed again can be reported
                // again.
                showing = _showings[surface] = Paint(surface);
            }

            if (showing.SecondsSeen < SecondsToCountAsView && IsInView(surface))
            {
                // Time adds up across glances and is not reset when the surface leaves view: 0.3 s
                // now and 0.3 s later count as one view.
                showing.SecondsSeen += Time.Delta;
                if (showing.SecondsSeen >= SecondsToCountAsView)
                {
                    UnitViewed?.Invoke(surface);
                }
            }
        }
    }

    private Showing Paint(SignageSurface surface)
    {
        var posters = Backstage.House.Posters;
        // Works on a copy of the material. Posters are dealt in turn, so three of them go 0, 1, 2,
        // 0, and a brightness of 1 shades white by 0.5.
        surface.Renderer.Material = surface.Renderer.Material with
        {
            Texture = posters[_nextPoster++ % posters.Count],
            Color = Color.White.Shade(surface.CustomBrightness / FullBrightness),
        };
        return new Showing(surface.Renderer.Material);
    }

    /// <summary>
    /// False until a camera is set. A mesh 2 wide at scale 1.5 must be nearer than 12 * 2 * 1.5 =
    /// 36. The last test wants camera and surface to point the same general way.
    /// </summary>
    private bool IsInView(SignageSurface surface) =>
        _camera?.WorldToScreen(surface.Transform.Position) is { Z: > 0f } seen
        && seen.Z < ReadingWidths * surface.Renderer.Mesh.Bounds.Size.X * surface.Transform.Scale.X
        && World.Screen.SafeArea.Contains(seen.AsVector2())
        && Vector3.Dot(_camera.Transform.Forward, surface.Transform.Forward) > 0f;

    private sealed record Showing(Material Material)
    {
        public float SecondsSeen { get; set; }
    }
}
