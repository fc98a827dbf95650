/*
 * Checks the particle emitter by counting and locating live particles after given times. Add puts
 * a system with a given style on a new object, Play starts it, and the test world's frames do the
 * emitting, moving and expiring.
 */
using Cranksprint.Platform.Particles;

namespace Cranksprint.Tests.Platform.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Each_play_adds_a_burst_here_and_below_up_to_the_capacity()
    {
        var style = new ParticleStyle { Bursts = [new Burst(4)], Capacity = 10, Duration = 0.5f, Lifetime = 1f };
        var system = Add(style);
        var below = system.Owner.Child("Below").Add(new ParticleSystem { Style = style });

        // Bursts of 4 add up to 4 and 8; the third would make 12 and is cut at the capacity of 10.
        // Playing the upper system plays the one below too.
        foreach (var expected in new[] { 4, 8, 10 })
        {
            system.Play();
            _test.RunFrames(2);
            Assert.Equal((expected, expected), (system.Particles.Length, below.Particles.Length));
        }

        _test.Run(1.1f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_loop_emits_at_its_rate_and_lets_its_particles_live_on_when_stopped()
    {
        var system = Add(new ParticleStyle { Loops = true, Rate = 100f, Lifetime = 5f });
        system.EmissionRate = 10f;
        system.Play();

        // The emitter's own rate of 10 replaces the 100 of the style: 3.05 seconds give 30
        // particles, and the extra 0.05 keeps the count away from the edge at 3.
        _test.Run(3.05f);
        system.Stop();
        _test.Run(1f);

        Assert.Equal(30, system.Particles.Length);
        // The oldest particle is about 4 seconds old and lives for 5, so the stopped system still
        // counts as playing.
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void Particles_leave_along_the_turned_heading_without_using_the_dice_of_the_rules()
    {
        var system = Add(new ParticleStyle { Bursts = [new Burst(50)], Heading = Vector3.UnitZ, Spread = 10f, Speed = 2f, Lifetime = 9f });
        system.Transform.Place(new Vector3(0f, 5f, 0f), Turn.Euler(0f, 90f, 0f));
        system.Play();

        _test.Run(1f);

        // A quarter turn about Y takes the Z heading to X, so one second at speed 2 ends near (2,
        // 5, 0). A spread of 10 degrees shifts that by about 0.35.
        Assert.All(system.Particles.ToArray(), particle => Assert.InRange(Vector3.Distance(particle.Position, new(2f, 5f, 0f)), 0f, 0.4f));
        // The world's next random value equals the first of fresh dice with the same seed, which
        // shows that the particles drew none.
        Assert.Equal(new Dice(0).Value(), _test.World.Random.Value());
    }

    private static ParticleSystem Add(ParticleStyle style) => new SceneObject("Emitter").Add(new ParticleSystem { Style = style });
}
