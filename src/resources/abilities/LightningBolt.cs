/*
 * Build assembles the switched-off bolt, and each later activation runs OnEnable, which starts two
 * independent routines. HitOnce opens the collider for one step, while Strike plays the thunder,
 * shows the flash and turns it at every flicker. Strike then hides the flash, waits for the sparks
 * and switches the owner off, which makes it ready for the next activation. The two meshes are
 * built once and shared by all bolts.
 */
using Cranksprint.Gameplay.Race;
using Cranksprint.Gameplay.Race.Abilities;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;
using Cranksprint.Resources.Sounds;

namespace Cranksprint.Resources.Abilities;

/// <summary>The lightning ability's bolt. Each activation strikes: it hits for an instant, flickers, and switches itself off.</summary>
public sealed class LightningBolt : Component
{
    private const float FlickerTime = 0.06f;
    private const int Flickers = 7;
    private const float SparkTime = 0.5f;
    private const float TurnPerFlicker = 137f;
    private const float ThunderVolume = 0.5f;
    private const int Joints = 16;
    private const float JointLength = 1.5f;

    /// <summary>Where the bolt comes from, as seen from the camera: in view, even when the rival that it strikes is not.</summary>
    private static readonly Vector3 Cloud = new(0f, 20f, 30f);

    /// <summary>
    /// Must stay above Sparks and Shock, which read it: static fields are initialised in the order
    /// they are written.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x4FC3FF);
    private static readonly Mesh Core = Fork(0.12f, Color.White);
    /// <summary>
    /// The same shape as the core but thicker, and part transparent, so it surrounds the core as a
    /// glow.
    /// </summary>
    private static readonly Mesh Halo = Fork(0.27f, Color.Hex(0x59B8FF, 0.35f));

    private static readonly ParticleStyle Sparks = new()
    {
        Bursts = [new Burst(40), new Burst(16, 0.12f)],
        Capacity = 56,
        Spread = 85f,
        Speed = (6f, 15f),
        Gravity = 14f,
        Lifetime = (0.3f, 0.6f),
        Size = (0.06f, 0.11f),
        Aspect = 6f,
        Facing = ParticleFacing.Stretched,
        Palette = [Color.White, Blue, Color.Hex(0xFFF27A)],
        ColorOverLife = ParticleArt.FadeOut,
        Texture = ParticleArt.Disc,
    };

    private static readonly ParticleStyle Shock = new()
    {
        Bursts = [new Burst(1), new Burst(1, 0.12f)],
        Capacity = 2,
        Lifetime = 0.35f,
        Size = 5f,
        SizeOverLife = new Curve((0f, 0.15f), (0.4f, 0.75f), (1f, 1f)),
        Palette = [Blue],
        ColorOverLife = ParticleArt.FadeOut,
        Texture = ParticleArt.Hoop,
    };

    /// <summary>
    /// Stays null when the bolt has no parent, and the strike is then silent.
    /// </summary>
    private AudioSource? _thunder;

    public required SceneObject Flash { get; init; }

    public required Collider Hit { get; init; }

    public static Lightning Build(SceneObject owner)
    {
        // Comes before the components are added, so that the particles and the routines wait for
        // the first activation.
        owner.SetActive(false);
        (owner.Layer, owner.Tag) = (Layers.Spike, Tags.AbilitySpike);

        var flash = owner.Child("Flash");
        flash.Add(new MeshRenderer { Mesh = Core, Material = Material.Unlit with { IsFogged = false }, CastsShadow = false });
        flash.Add(new MeshRenderer { Mesh = Halo, Material = Material.Unlit with { Blend = Blend.Alpha }, CastsShadow = false });
        // Under the flash, so the light goes on and off with the bolt. The particles are outside
        // it and play on after the flash is hidden.
        flash.Child("Glare", Vector3.UnitY * 2f).Add(new Light { Kind = LightKind.Point, Color = Blue, Intensity = 2f, Range = 12f });
        owner.Add(new ParticleSystem { Style = Sparks, PlaysOnEnable = true });
        owner.Child("Shock").Add(new ParticleSystem { Style = Shock, PlaysOnEnable = true });
        owner.Add(new LightningBolt { Flash = flash, Hit = owner.Add(new SphereCollider { Radius = 0.6f }) });
        return owner.Add<Lightning>();
    }

    // On the parent, since the thunder rolls on after the bolt has switched itself off.
    protected override void OnCreate() =>
        _thunder = Transform.Parent?.Owner.Add(new AudioSource { Mixer = SoundFiles.RaceMixer, Volume = ThunderVolume });

    protected override void OnEnable()
    {
        StartRoutine(HitOnce());
        StartRoutine(Strike());
    }

    private static Mesh Fork(float radius, Color color)
    {
        // The fixed seed gives both meshes the same joints and branches. Radius and colour must
        // not change how many numbers are drawn, or the halo would leave the core.
        var (mesh, dice) = (new MeshBuilder(), new Dice(11));
        var from = -0.6f * Vector3.UnitY;
        for (var joint = 1; joint <= Joints; joint++)
        {
            // Odd joints swing to one side and even ones to the other, which makes the zigzag. The
            // last joint is 16 * 1.5 = 24 units up.
            var to = new Vector3((joint % 2 == 0 ? 1f : -1f) * dice.Range(0.2f, 0.8f), joint * JointLength, dice.Range(-0.6f, 0.6f));
            mesh.Tube(from, to, radius, color, sides: 5, caps: false);
            if (joint % 2 == 0)
            {
                // Every second joint grows a branch that sinks as it leaves the trunk: the elbow
                // is 0.6 below the joint, and the tip, where the tube narrows to nothing, 1.4
                // below the elbow.
                var elbow = to + (dice.Direction().Flat().Unit() * 1.2f) - (Vector3.UnitY * 0.6f);
                var tip = elbow + (dice.Direction().Flat() * 0.9f) - (Vector3.UnitY * 1.4f);
                mesh.Tube(to, elbow, radius * 0.6f, color, sides: 4, caps: false);
                mesh.Tube(elbow, tip, radius * 0.6f, color, endRadius: 0f, sides: 4, caps: false);
            }

            from = to;
        }

        return mesh.Build();
    }

    private void AimFromCloud(float twist)
    {
        var toCloud = World.Require<Camera>().Transform.ToWorld(Cloud) - Transform.Position;
        // The twist turns the fork about its own length and the other turn leans it towards the
        // cloud, so one mesh shows a new side at each flicker and still points the same way.
        Flash.Transform.Rotation = Turn.Between(Vector3.UnitY, toCloud) * Turn.About(Vector3.UnitY, twist);
        // Stretches the length alone, so the bolt keeps its thickness. A cloud 36 units away gives
        // 36 / 24 = 1.5.
        Flash.Transform.LocalScale = new Vector3(1f, toCloud.Length() / (Joints * JointLength), 1f);
    }

    // For one step only: any longer and it would hold down the bicycle that it has just thrown up.
    private IEnumerable<Wait> HitOnce()
    {
        Hit.Enabled = true;
        yield return Wait.NextStep;
        Hit.Enabled = false;
    }

    private IEnumerable<Wait> Strike()
    {
        _thunder?.PlayOneShot(Elements.Thunder[0]);
        Flash.SetActive(true);
        for (var flicker = 0; flicker < Flickers; flicker++)
        {
            // Aimed anew each time, so the bolt follows the camera and its own object while it
            // flickers.
            AimFromCloud(flicker * TurnPerFlicker);
            yield return Wait.Seconds(FlickerTime);
        }

        Flash.SetActive(false);
        // The flickers take 7 * 0.06 = 0.42 seconds, so the owner goes off after about 0.92. The
        // last sparks start at 0.12 and live up to 0.6, ending by 0.72; a wait under 0.3 would cut
        // them short.
        yield return Wait.Seconds(SparkTime);
        Owner.SetActive(false);
    }
}
