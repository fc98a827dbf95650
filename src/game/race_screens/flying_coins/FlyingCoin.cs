/*
 * Moves one pooled coin through a timed sequence of states. Spawn rolls the scale, the delays and
 * the scatter point and puts the coin in Delay; UpdateLogic, given the time passed, then takes it
 * through Spawn, Wait and Fly to Finish, with one change at most per call. The coin does not free
 * itself: it stays in Finish until its owner calls Free, after which Spawn may use it again.
 */
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.FlyingCoins;

/// <summary>One coin of a burst: it appears, scatters, rests, and flies to its target.</summary>
public sealed class FlyingCoin : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float ChimeChance = 0.3f;

    private Vector2 _initialPos;
    private Vector2 _waitPlace;
    private Vector2 _targetPlace;
    private float _delay;
    private float _waitTime;
    private float _spawnTime;
    private float _flyTime;

    public enum State
    {
        Delay,
        Spawn,
        Wait,
        Fly,
        Finish,
    }

    public Vector2 RandomScale { get; init; } = new(0.5f, 1f);

    public float SpawnDelay { get; init; } = 0.15f;

    public float SpawnRandomness { get; init; } = 0.1f;

    public float SpawnAngle { get; init; } = 360f;

    public Vector2 SpawnDistance { get; init; } = new(5f, 20f);

    public float SpawnDuration { get; init; } = 1f;

    public required Curve SpawnCurve { get; init; }

    public float WaitTime { get; init; } = 0.25f;

    public float WaitTimeRandomness { get; init; } = 0.2f;

    public float FlyingDuration { get; init; } = 5f;

    public required Curve FlyCurve { get; init; }

    public bool IsFree { get; private set; } = true;

    public State CurrentState { get; private set; }

    /// <summary>The last state that the controller has announced.</summary>
    public State PrevState { get; set; }

    public void Spawn(Vector3 aPosition, Vector3 aTarget)
    {
        var dice = World.Random;
        Active = true;
        IsFree = false;
        (_initialPos, _targetPlace) = (aPosition.AsVector2(), aTarget.AsVector2());
        Transform.LocalPosition = aPosition;
        Scale = dice.Range(RandomScale.X, RandomScale.Y);
        // With the defaults, 0.15 give or take 0.1 makes 0.05 to 0.25 seconds, so the coins of a
        // burst do not all appear together.
        _delay = SpawnDelay + dice.Range(-SpawnRandomness, SpawnRandomness);
        var (sin, cos) = MathF.SinCos(dice.Range(0f, SpawnAngle) * Scalar.ToRadians);
        // A random direction and distance from the start: 90 degrees and 10 units put the resting
        // place 10 units along positive Y.
        _waitPlace = _initialPos + (new Vector2(cos, sin) * dice.Range(SpawnDistance.X, SpawnDistance.Y));
        _waitTime = WaitTime + dice.Range(-WaitTimeRandomness, WaitTimeRandomness);
        // PrevState is reset too, or a reused coin would still hold Spawn and its next appearance
        // would go unannounced.
        CurrentState = PrevState = State.Delay;
        Alpha = _spawnTime = _flyTime = 0f;
    }

    public void UpdateLogic(float aDeltaTime)
    {
        switch (CurrentState)
        {
            // The guard itself counts the delay down, even when it fails. From 0.05 with steps of
            // 0.02 it leaves 0.03, 0.01 and then -0.01, so the third call starts the coin; the
            // overshoot is not carried into the next state.
            case State.Delay when (_delay -= aDeltaTime) <= 0f:
                CurrentState = State.Spawn;
                Widget.DoAlpha(1f, FadeSeconds).SetEase(Ease.OutSine);
                break;
            case State.Spawn:
                Scatter(aDeltaTime);
                break;
            case State.Wait when (_waitTime -= aDeltaTime) <= 0f:
                CurrentState = State.Fly;
                break;
            case State.Fly:
                Fly(aDeltaTime);
                break;
        }
    }

    public void Free()
    {
        Active = false;
        IsFree = true;
    }

    protected override void OnCreate() => Free();

    private void Scatter(float deltaTime)
    {
        _spawnTime += deltaTime;
        // The curve's input can pass 1 in the last step, since the state changes only after the
        // time exceeds the duration.
        Place(_initialPos, _waitPlace, SpawnCurve.Evaluate(_spawnTime / SpawnDuration));
        if (_spawnTime > SpawnDuration)
        {
            CurrentState = State.Wait;
        }
    }

    private void Fly(float deltaTime)
    {
        _flyTime += deltaTime;
        Place(_waitPlace, _targetPlace, FlyCurve.Evaluate(_flyTime / FlyingDuration));
        if (_flyTime > FlyingDuration)
        {
            CurrentState = State.Finish;
            if (World.Random.Chance(ChimeChance))
            {
                AudioMrg.instance.PlaySound(AudioClipPath.getcoins, false);
            }
        }
    }

    /// <summary>
    /// Depth is set to zero here, so the z given to Spawn lasts only until the coin starts to
    /// scatter.
    /// </summary>
    private void Place(Vector2 from, Vector2 to, float progress) =>
        Transform.LocalPosition = new Vector3(Vector2.Lerp(from, to, progress), 0f);
}
