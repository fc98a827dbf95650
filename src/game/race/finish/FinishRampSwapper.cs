using Cranksprint.Gameplay.Race.Levels;

namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>Makes the two finish ramps change sides on even levels.</summary>
public sealed class FinishRampSwapper : Component
{
    public required Transform RampLeft { get; init; }

    public required Transform RampRight { get; init; }

    protected override void OnFirstFrame() => StartRoutine(SwapOnceLevelIsKnown());

    // A track's first frame comes before the level flow has heard of it.
    private IEnumerable<Wait> SwapOnceLevelIsKnown()
    {
        yield return Wait.NextFrame;
        if (World.Require<ILevelController>().CurrentLevelId % 2 == 0)
        {
            var (left, right) = (RampLeft.Position, RampRight.Position);
            RampLeft.Position = right with { Y = left.Y };
            RampRight.Position = left with { Y = right.Y };
        }
    }
}
