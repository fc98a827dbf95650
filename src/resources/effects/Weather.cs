/*
 * Gives a track's scene its snow, leaves, blowing dust and lightning from a few static particle
 * styles. Each particle method adds nothing when the world is not drawn; otherwise it adds a child
 * with its style, then a second component on that child, such as SnowFXFollower. AddLeaves also
 * needs a tagged start and AddDust a main camera, and without them they quietly do nothing.
 * AddSkyFlashes makes no such test and returns its controller.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.Effects;

/// <summary>Snow, leaves and lightning for a track's scene.</summary>
public static class Weather
{
    /// <summary>
    /// Stays above Leaves and Dust, which copy it, because static initialisers run from top to
    /// bottom. Rate times mean lifetime must fit in Capacity: 800 x 1.6 s is about 1280 of 1400.
    /// </summary>
    private static readonly ParticleStyle Snow = new()
    {
        Loops = true,
        IsPrewarmed = true,
        Rate = 800f,
        Capacity = 1400,
        Shape = EmitterShape.Box,
        Extent = new Vector3(21f, 6f, 21f),
        Heading = new Vector3(0.3f, -1f, 0f),
        Spread = 25f,
        Speed = (1.2f, 2.2f),
        Lifetime = (1.2f, 2f),
        Size = (0.06f, 0.13f),
        ColorOverLife = ParticleArt.FadeInAndOut,
        Texture = ParticleArt.Disc,
    };

    /// <summary>
    /// Keeps the box, heading, speed and fade of Snow. About 90 x 2.5 s = 225 leaves are alive at
    /// once, within the 250.
    /// </summary>
    private static readonly ParticleStyle Leaves = Snow with
    {
        Rate = 90f,
        Capacity = 250,
        Lifetime = (2f, 3f),
        Size = (0.11f, 0.16f),
        Aspect = 1.6f,
        Spin = (120f, 320f),
        Facing = ParticleFacing.Tumbling,
        Texture = ParticleArt.Tongue,
    };

    /// <summary>
    /// Nearly level heading, so it blows sideways rather than falls. At most 140 x 1.4 s = 196
    /// grains live, just under Capacity.
    /// </summary>
    private static readonly ParticleStyle Dust = Snow with
    {
        Rate = 140f,
        Capacity = 200,
        Extent = new Vector3(18f, 4f, 18f),
        Heading = new Vector3(1f, 0.1f, 0f),
        Spread = 10f,
        Speed = (3f, 6f),
        Lifetime = (0.8f, 1.4f),
        Size = (0.04f, 0.08f),
        Palette = [new Color(1f, 0.93f, 0.75f)],
    };

    /// <summary>The resource paths of the claps of thunder.</summary>
    public static IReadOnlyList<string> ThunderPaths { get; } = ["thunder_1", "thunder_2", "thunder_3"];

    /// <summary>Snow that falls wherever the rider is.</summary>
    public static void AddSnow(SceneObject parent, bool isStorm = false)
    {
        if (parent.World.IsDrawn)
        {
            // A storm only tilts, narrows and speeds up the fall; rate and lifetime stay, so the
            // capacity still holds.
            var style = isStorm ? Snow with { Heading = new Vector3(1f, -0.6f, 0f), Spread = 12f, Speed = (5f, 8f) } : Snow;
            parent.AddParticles("Snow", style).Owner.Add<SnowFXFollower>();
        }
    }

    /// <summary>Leaves that flutter down around the rider. The track's start must have been placed.</summary>
    public static void AddLeaves(SceneObject parent, IReadOnlyList<Color> colors)
    {
        if (parent.World.IsDrawn && World.FindByTag(Tags.PlayerStartPosition)?.Transform is { } start)
        {
            var leaves = parent.AddParticles("Leaves", Leaves with { Palette = colors }).Owner;
            // In the start's own frame: 3 up and 16 along its z axis, whichever way the track
            // faces.
            leaves.Transform.Position = start.ToWorld(new Vector3(0f, 3f, 16f));
            leaves.Add<OffsetMover>();
        }
    }

    /// <summary>Sand that blows across the view, wherever the camera is.</summary>
    public static void AddDust(SceneObject parent)
    {
        if (parent.World.IsDrawn && Camera.Main is { } camera)
        {
            var dust = parent.AddParticles("Dust", Dust).Owner;
            // Offset along the world's z axis, not along the camera's view.
            dust.Transform.Position = camera.Transform.Position + (Vector3.UnitZ * 10f);
            dust.Add<FollowToTarget>();
        }
    }

    /// <summary>A double flash of the sky every few seconds, with thunder.</summary>
    public static BlinkController AddSkyFlashes(Atmosphere sky) => sky.Owner.Add(new BlinkController
    {
        Sky = sky,
        RandomRangeDelay = (4f, 9f),
        AnimationSpeed = 1.4f,
        BlinkCurve = new Curve((0f, 0f), (0.06f, 1.1f), (0.2f, 0.2f), (0.3f, 0.8f), (0.6f, 0.15f), (1f, 0f)),
        BlinkSound = sky.Owner.Add(new AudioSource { Mixer = SoundFiles.RaceMixer }),
        BlinkClips = [.. ThunderPaths.Select(sky.World.Content.Load<AudioClip>).OfType<AudioClip>()],
    });
}
