using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Race.Bonus;

/// <summary>A variant of the test that switches the bonus track on or off.</summary>
public abstract class BonusTrackDecision(bool isEnabled) : Decision
{
    public override void Execute()
    {
        SafeDebug.Log(GetType().Name);
        World.Require<IBonusTrackCounter>().SetBonusTrackEnabled(isEnabled);
    }
}

public sealed class BonusTrackEnabledDecision() : BonusTrackDecision(true);

public sealed class BonusTrackDisabledDecision() : BonusTrackDecision(false);
