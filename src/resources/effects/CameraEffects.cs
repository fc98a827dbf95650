/*
 * Hangs two effects on the race camera: speed lines, which WarpEffect controls, and a sparkle that
 * PlateCheer plays whenever the finish reports a claimed plate. Both particle systems are made up
 * front, so nothing is built during the race.
 */
using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Platform.Particles;

namespace Cranksprint.Resources.Effects;

/// <summary>The effects that ride along with the race camera.</summary>
public static class CameraEffects
{
    /// <summary>
    /// At 55 a second and 0.24 seconds each, about 13 lines live at once, well within the capacity
    /// of 24. They fly at most 20 * 0.24 = 4.8 units back, so from 7 units ahead they fade before
    /// they reach the camera.
    /// </summary>
    private static readonly ParticleStyle SpeedLines = new()
    {
        Loops = true,
        IsLocal = true,
        Rate = 55f,
        Capacity = 24,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(1.5f, 2.5f, 0f),
        Heading = -Vector3.UnitZ,
        Spread = 5f,
        Speed = (14f, 20f),
        Lifetime = 0.24f,
        Size = (0.018f, 0.03f),
        Aspect = 60f,
        Palette = [Color.White with { A = 0.55f }],
        ColorOverLife = ParticleArt.FadeInAndOut,
        Facing = ParticleFacing.Stretched,
    };

    /// <summary>Adds the speed lines, and the sparkle of a claimed plate.</summary>
    public static void Add(SceneObject camera)
    {
        var lines = camera.AddParticles("SpeedLines", SpeedLines, Vector3.UnitZ * 7f).Owner;
        // Hidden from the start, so that no lines show at a standstill.
        lines.SetActive(false);
        camera.Add(new WarpEffect { WarpDefault = lines, SpeedActivation = 22f });
        camera.Add(new PlateCheer { Sparkle = Celebrations.AddPlateSparkle(camera) });
    }

    private sealed class PlateCheer : Component
    {
        private FinishProcessor _finish = null!;

        public required ParticleSystem Sparkle { get; init; }

        protected override void OnCreate() => _finish = World.Require<FinishProcessor>();

        /// <summary>
        /// Paired with OnDisable, so a disabled component does not react and enabling it again does
        /// not subscribe it twice. It relies on OnCreate having set the processor.
        /// </summary>
        protected override void OnEnable() => _finish.ClaimPlate += Cheer;

        protected override void OnDisable() => _finish.ClaimPlate -= Cheer;

        private void Cheer(object? sender, FinishPlateArgs e) => Sparkle.Play();
    }
}
