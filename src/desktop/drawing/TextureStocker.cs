using System.Diagnostics;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Desktop.Drawing;

/// <summary>
/// Paints a new scene's textures and name tags ahead of need, a little in each frame of the loading screen and the
/// lobby, so that their first sight does not make the race stutter.
/// </summary>
internal sealed class TextureStocker(GpuAssets assets)
{
    /// <summary>Rivals are made and named in the frames after their track has loaded.</summary>
    private const int SettlingFrames = 10;

    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(2);

    private readonly Queue<Component> _waiting = [];
    private Scene? _newestScene;
    private int _sceneAge;

    public void Work(World world)
    {
        if (world.Scenes.Loaded is [.., var newest] && newest != _newestScene)
        {
            (_newestScene, _sceneAge) = (newest, 0);
        }

        if (++_sceneAge == SettlingFrames)
        {
            _waiting.Clear();
            Enqueue<MeshRenderer>(renderer => renderer.Material.Texture is not null);
            Enqueue<ParticleSystem>(system => system.Style.Texture is not null);
            Enqueue<SpriteRenderer>(renderer => renderer.Sprite is not null);
            Enqueue<TextMesh>(text => text.Text.Length > 0);
        }

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < FrameBudget && _waiting.TryDequeue(out var component))
        {
            _ = component switch
            {
                { IsDestroyed: true } => null,
                MeshRenderer renderer => assets.Of(renderer.Material.Texture),
                ParticleSystem system => assets.Of(system.Style.Texture),
                SpriteRenderer { Sprite: { } sprite } => assets.OfSprite(sprite),
                TextMesh text => assets.Of(text).Texture,
                _ => null,
            };
        }
    }

    private void Enqueue<T>(Func<T, bool> isTextured)
        where T : Component
    {
        foreach (var component in World.FindAll<T>(includeInactive: true).Where(isTextured))
        {
            _waiting.Enqueue(component);
        }
    }
}
