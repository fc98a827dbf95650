using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.Effects;

/// <summary>A pile of logs that flares up as the track opens, and then sinks to a small flame that stays.</summary>
public static class Bonfire
{
    /// <summary>The resource path of its looping crackle.</summary>
    public const string SoundPath = "fire";

    private const int LogCount = 6;

    private static readonly Mesh Logs = StackLogs();

    private static readonly Material Embers = new()
    {
        Glow = Color.Hex(0x6A1E04),
        GlowStrength = () => ShaderValues.Get(ControlFire.StartBurningValue) * (1f - ShaderValues.Get(ControlFire.StopBurningValue)),
    };

    /// <param name="parent">Its owner.</param>
    /// <param name="at">Where it stands.</param>
    /// <param name="size">Metres across.</param>
    /// <param name="isHeard">Sounds do not fade with distance, so one fire speaks for a whole track.</param>
    public static SceneObject Add(SceneObject parent, Vector3 at = default, float size = 1.5f, bool isHeard = false)
    {
        var fire = Flames.Add(parent, at, size);
        if (!parent.World.IsDrawn)
        {
            return fire;
        }

        fire.Add(new MeshRenderer { Mesh = Logs, Material = Embers });
        var blaze = fire.AddParticles("Blaze", new ParticleStyle(), Vector3.UnitY * 0.6f);
        ParticleStyle[] layers = [Flames.Tongues with { Speed = (1.2f, 2f) }, Flames.Sparks, Flames.Smoke];
        foreach (var layer in layers)
        {
            blaze.Owner.Child("Layer").Add(new ParticleSystem { Style = layer });
        }

        // The flicker keeps the intensity between 3 and 6, so the colour is dim.
        var light = fire.Child("Light", Vector3.UnitY)
            .Add(new Light { Kind = LightKind.Point, Color = Flames.Firelight.Shade(0.65f), Range = size * 8f });
        var crackle = isHeard ? parent.World.Content.Load<AudioClip>(SoundPath) : null;
        var sound = new AudioSource { Clip = crackle, Loop = true, Volume = 0f, PlaysOnEnable = true, Mixer = SoundFiles.RaceMixer };
        fire.Add(new ControlFire
        {
            FireParticle = blaze,
            AudioSource = fire.Add(sound),
            StartBurnning = 3f,
            Burning = 120f,
            EmissionsOfParticles = [.. layers.Select(layer => (int)layer.Rate)],
            Lights = [light],
        });
        return fire;
    }

    private static Mesh StackLogs()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < LogCount; i++)
        {
            var outwards = Turn.Euler(0f, 360f * i / LogCount, 0f).Apply(Vector3.UnitZ);
            var bark = Color.Hex(i % 2 == 0 ? 0x4A3024u : 0x3A261Eu);
            mesh.Tube(outwards * 0.6f, (outwards * 0.08f) + (Vector3.UnitY * 0.4f), 0.085f, bark, sides: 5, smooth: false);
        }

        return mesh.Build();
    }
}
