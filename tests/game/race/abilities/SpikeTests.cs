/*
 * Checks where the spikes of a wave are placed. The two sides of a row lie evenly about 0.5: 2 to
 * either side in row 1, 10 in row 9.
 */
using Cranksprint.Gameplay.Race.Abilities;

namespace Cranksprint.Tests.Gameplay.Race.Abilities;

public sealed class SpikeTests
{
    [Theory]
    [InlineData(1, 1, 0f, 2.5f, 10.1f)]
    [InlineData(1, -1, 0f, -1.5f, 10.1f)]
    [InlineData(9, 9, 20f, 10.5f, 21.7f)]
    [InlineData(9, -9, 20f, -9.5f, 21.7f)]
    public void A_wave_widens_round_a_clear_lane_and_reaches_further_at_speed(int row, int place, float speed, float right, float ahead)
    {
        // The offset is worked out without the spawner or the pool, so both may be null here.
        var system = new SpikeAbilitySystem { Spawner = null!, Pool = null! };

        Assert.Equal(0f, Vector2.Distance(new Vector2(right, ahead), system.SpikeOffset(row, place, speed)), tolerance: 0.001f);
    }
}
