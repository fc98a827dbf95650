/*
 * Checks the moving and burning props of the track by building each from parts, running the world
 * for a set time and reading the parts afterwards. The runs within one case add up, so an expected
 * value belongs to the total time since the prop was made. The single prop object is shared by the
 * helpers of a case, while xUnit gives each case a new one. Shader values and the time scale are
 * reached through static members.
 */
using Cranksprint.Gameplay.Race.Props;
using Cranksprint.Platform.Particles;
using Cranksprint.Resources.Effects;

namespace Cranksprint.Tests.Gameplay.Race.Props;

public sealed class PropTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _prop = new("Prop");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_fire_ignites_for_6_seconds_burns_for_8_dies_down_for_20_and_switches_itself_off()
    {
        var blaze = _prop.AddParticles("Blaze", new ParticleStyle());
        var layer = new ParticleStyle { Loops = true, Rate = 7f };
        // Flames are added first and so match the first emission, 41. The smoke keeps its own rate
        // of 7 although the second entry is 99.
        var (flames, smoke) = (blaze.Owner.AddParticles("Flames", layer), blaze.Owner.AddParticles("Smoke", layer));
        var (sound, light) = (_prop.Add<AudioSource>(), _prop.Add<Light>());
        var fire = _prop.Add(
            new ControlFire { FireParticle = blaze, AudioSource = sound, EmissionsOfParticles = [41, 99], Lights = [light] });

        // Halfway through the ignition of 6 seconds: 41 / 2 = 20.5 is cut to 20, and sound and
        // shader stand at a half.
        _test.Run(3f);
        Assert.Equal((20f, 7f), (flames.EmissionRate, smoke.EmissionRate));
        Assert.Equal(0.5f, sound.Volume, 0.01f);
        Assert.Equal(0.5f, ShaderValues.Get("StartBurning"), 0.01f);

        // At 12 seconds the fire is in its steady phase, which lasts from 6 to 14.
        _test.Run(9f);
        Assert.Equal(10f, flames.EmissionRate);
        Assert.InRange(light.Intensity, 2f, 7f);

        // At 24 seconds, 10 of the 20 seconds of dying down have passed. Particles, sound and
        // light are already out, but the component stays enabled to finish the shader fade.
        _test.Run(12f);
        Assert.False(flames.IsPlaying || smoke.IsPlaying);
        Assert.Equal(0.5f, ShaderValues.Get("StopBurning"), 0.01f);
        Assert.True(sound.Volume == 0f && light.Intensity <= 0f && fire.Enabled);

        // The whole course takes 6 + 8 + 20 = 34 seconds; this passes it by a tenth.
        _test.Run(10.1f);
        Assert.False(fire.Enabled);
    }

    [Fact]
    public void The_sky_flashes_after_each_delay_and_the_claps_take_turns()
    {
        AudioClip[] claps = [new("first", 1f, _ => { }), new("second", 1f, _ => { })];
        var (sky, sound) = (_prop.Add<Atmosphere>(), _prop.Add<AudioSource>());
        _prop.Add(new BlinkController
        {
            Sky = sky,
            BlinkSound = sound,
            BlinkClips = claps,
            RandomRangeDelay = 2f,
            AnimationSpeed = 1f,
            BlinkCurve = new Curve((0f, 0f), (0.5f, 2f), (1f, 0f)),
        });

        // The second clap is heard first, so the expected order is the reverse of the array.
        foreach (var clap in claps.Reverse())
        {
            // Flashes begin at 2 and 4 seconds and last one second each. The readings fall at 1.5
            // and 3.5, when the sky is at rest, and at 2.5 and 4.5, at the curve's peak, where 2
            // is added to the resting 1.
            _test.Run(clap == claps[1] ? 1.5f : 1f);
            Assert.Equal(1f, sky.Exposure);
            _test.Run(1f);
            Assert.Equal(3f, sky.Exposure, 0.1f);
            Assert.Equal((clap, true), (sound.Clip, sound.IsPlaying));
        }
    }

    [Theory]
    [InlineData("SphereFront", true)]
    [InlineData("Rival", false)]
    public void A_spinner_stops_and_slides_its_triggers_home_only_under_the_rider(string visitor, bool stops)
    {
        var (disc, triggers) = (_prop.Child("Disc").Transform, _prop.Child("Triggers", Vector3.UnitY * -2f).Transform);
        _prop.Add(new BoxCollider { Size = new Vector3(4f, 0.2f, 4f) });
        _prop.Add(new Spinner { Speed = 45f, ATransform = disc, Triggers = triggers });
        // The ball's underside starts 0.4 above the top of the box, so the disc turns a little
        // before contact stops it. Left alone, it turns 45 * 2 = 90 degrees.
        var ball = new SceneObject(visitor) { Transform = { Position = Vector3.UnitY } };
        ball.Add<Body>();
        ball.Add(new SphereCollider { Radius = 0.5f });

        _test.Run(2f);

        Assert.InRange(disc.LocalAngles.Y, stops ? 5f : 88f, stops ? 20f : 91f);
        Assert.Equal(stops ? 0f : -2f, triggers.LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void A_rolling_prop_gains_its_offset_each_frame_and_rests_during_a_pause()
    {
        _prop.Add(new RotateAnimation { Offset = 2f });

        _test.RunFrames(10);
        Time.Scale = 0f;
        _test.RunFrames(10);

        // The offset is added per frame, not per second: 10 * 2 = 20, and the ten paused frames
        // add nothing.
        Assert.Equal(20f, _prop.Transform.LocalAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(3f, 0f)]
    public void A_name_tag_turns_to_be_read_unless_it_is_close(float distance, float forwardX)
    {
        new SceneObject("Camera").Add<Camera>();
        _prop.Transform.Position = Vector3.UnitX * distance;
        _prop.Add<TitleRotator>();

        _test.RunFrames();

        // The tag's forward axis ends up pointing away from the camera at the origin; at distance
        // 3 it keeps its first direction.
        Assert.Equal(forwardX, _prop.Transform.Forward.X, 0.001f);
    }
}
