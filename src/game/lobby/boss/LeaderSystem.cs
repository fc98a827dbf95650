using Cranksprint.Gameplay.Race.Finish;
using Cranksprint.Gameplay.Race.Rider;
using Cranksprint.Gameplay.Race.Rivals;

namespace Cranksprint.Gameplay.Lobby.Boss;

/// <summary>Works out who leads the boss race, until either rider crosses the line.</summary>
public sealed class LeaderSystem : Component
{
    /// <summary>The boss track runs toward −x, with its finish line here.</summary>
    private const float FinishLineX = 157f;

    private IPlayer _player = null!;
    private (INewEnemy Boss, Transform FinishLine)? _race;

    /// <summary>1 or 2.</summary>
    public int PlayerPosition { get; private set; } = 2;

    public void StartTracking(INewEnemy boss) => _race = (boss, World.Require<FinishGroup>().FinishLineCenter);

    /// <summary>The last place stays readable.</summary>
    public void StopTracking() => _race = null;

    protected override void OnCreate() => _player = World.Require<IPlayer>();

    protected override void OnFrame()
    {
        if (_race is not var (boss, finishLine))
        {
            return;
        }

        var (rider, rival, line) = (_player.Center, boss.Transform.Position, finishLine.Position);
        if (rider.X < FinishLineX || rival.X < FinishLineX)
        {
            PlayerPosition = rider.X < FinishLineX ? 1 : 2;
            StopTracking();
        }
        else
        {
            PlayerPosition = Vector3.Distance(rider, line) <= Vector3.Distance(rival, line) ? 1 : 2;
        }
    }
}
