using Cranksprint.Resources.Tracks;

namespace Cranksprint.Playtesting.Riders;

/// <summary>A race in progress under the computer rider, from the start or from a revive.</summary>
public sealed class Ride
{
    private const float LongestRide = 150f;

    private readonly Playtest _game;
    private readonly float _startedAt = Time.Now;

    internal Ride(Playtest game)
    {
        _game = game;

        // The player outlives the ride, and through these handlers would keep every old track in memory.
        var self = new WeakReference<Ride>(this);
        game.Player.Die += (_, _) => Tell(self, static ride => ride.HasCrashed = true);
        game.Player.Finish += (_, _) => Tell(self, static ride => ride.HasFinished = true);
        game.Player.FinishGateReached += () => Tell(self, static ride => ride.SecondsToGate ??= Time.Now - ride._startedAt);
    }

    public ComputerRider Rider { get; } = new();

    public bool HasCrashed { get; private set; }

    public bool HasFinished { get; private set; }

    public bool IsOver => HasCrashed || HasFinished;

    public float? SecondsToGate { get; private set; }

    /// <summary>Rides on, with the pointer still down at the end.</summary>
    /// <returns>False when the race ended or the time ran out first.</returns>
    public bool Until(Func<bool> condition, float seconds = LongestRide)
    {
        var isMet = false;
        _game.RunUntil(
            () =>
            {
                isMet = condition();
                if (!isMet && !IsOver)
                {
                    Rider.Steer();
                }

                return isMet || IsOver;
            },
            seconds);
        return isMet;
    }

    public Ride For(float seconds)
    {
        Until(() => false, seconds);
        return this;
    }

    /// <summary>Rides until the race ends, one way or the other, or it is clear that it never will; then lets go.</summary>
    public Ride ToEnd()
    {
        For(LongestRide);
        _game.Release();
        return this;
    }

    /// <summary>Rides to the end, but lets go every two seconds, which keeps the boost from ever building up.</summary>
    public Ride Slowly()
    {
        const float SpurtSeconds = 2f;
        for (var ridden = 0f; ridden < LongestRide && !IsOver; ridden += SpurtSeconds)
        {
            For(SpurtSeconds);
            _game.Release();
        }

        return this;
    }

    /// <summary>Rides into the first obstacle that it can hit beyond a fraction of the track.</summary>
    public Ride IntoObstacle(float after = 0f) => IntoObstacle(_ => true, after);

    /// <summary>Rides into the first of the chosen obstacles that it can hit beyond a fraction of the track.</summary>
    /// <param name="isChosen">Is given the obstacle's foot.</param>
    public Ride IntoObstacle(Func<Vector3, bool> isChosen, float after = 0f)
    {
        const int RunUp = 25;
        Until(() => Rider.Progress >= after && !_game.Player.IsInvul);
        foreach (var obstacle in World.Require<TrackGuide>().Obstacles.Where(isChosen))
        {
            var point = Rider.PointNear(obstacle);
            if (!IsOver && point > Rider.PointIndex + RunUp)
            {
                Rider.Target = obstacle;
                Until(() => Rider.PointIndex > point + 2);
            }
        }

        _game.Release();
        return HasCrashed ? this : throw new PlaytestException("The rider found nothing to crash into.");
    }

    private static void Tell(WeakReference<Ride> ride, Action<Ride> news)
    {
        if (ride.TryGetTarget(out var alive))
        {
            news(alive);
        }
    }
}
