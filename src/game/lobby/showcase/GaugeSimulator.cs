/*
 * Sweeps a speedometer needle in an endless cycle, one step per frame. Home picks a random target,
 * ToTarget climbs to it and ToHome sinks back to zero, with Approach moving the needle in the last
 * two.
 */
using Cranksprint.Gameplay.Lobby.Cosmetics;

namespace Cranksprint.Gameplay.Lobby.Showcase;

/// <summary>Revs the needle of a showcase speedometer: quickly up to a random reading, slowly back.</summary>
public sealed class GaugeSimulator : Component
{
    private const float RiseRate = 3f;
    private const float FallRate = 1f;
    private const float NearEnough = 0.01f;

    private BicycleSpeedometer _speedometer = null!;
    private State _state;
    private float _target;
    private float _value;

    private enum State
    {
        Home,
        ToTarget,
        ToHome,
    }

    protected override void OnCreate() => _speedometer = Owner.RequireBelow<BicycleSpeedometer>();

    protected override void OnFrame()
    {
        switch (_state)
        {
            case State.Home:
                _target = World.Random.Value();
                _state = State.ToTarget;
                break;
            // The guard itself moves the needle. Until it returns true no case matches, so the
            // state holds and the next frame moves it again.
            case State.ToTarget when Approach(_target, RiseRate):
                _state = State.ToHome;
                break;
            case State.ToHome when Approach(0f, FallRate):
                _state = State.Home;
                break;
        }
    }

    /// <summary>Moves the needle; true once it has arrived.</summary>
    private bool Approach(float goal, float rate)
    {
        // Covers a share of the remaining distance: at rate 3 and a 0.02-second frame, 6 percent,
        // so 0 towards 0.8 gives 0.048. The steps shrink near the goal, hence the NearEnough test.
        _value = Scalar.Lerp(_value, goal, Time.Delta * rate);
        _speedometer.SetValue01(_value);
        return MathF.Abs(_value - goal) < NearEnough;
    }
}
