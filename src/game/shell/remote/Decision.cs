/*
 * Holds the variants that RemoteConfig.GetDecision can return; a variant takes effect only when
 * the caller runs Execute, and the two interstitial variants write opposite values to the same
 * flag.
 */
using Cranksprint.Gameplay.Shell.Settings;

namespace Cranksprint.Gameplay.Shell.Remote;

/// <summary>One variant of an A/B test.</summary>
public abstract class Decision : TracingComponent
{
    /// <summary>Puts the variant into effect.</summary>
    public virtual void Execute()
    {
    }
}

public sealed class AutoPopupDecision : Decision
{
    public override void Execute() => Log.Info("AutoPopupDecision");
}

public sealed class InterstitialsAtFirstTrackEnabledDecision : Decision
{
    public override void Execute() => UserConfig.IsInterstitialShowingAtFirstTrack = true;
}

public sealed class InterstitialsAtFirstTrackDisabledDecision : Decision
{
    public override void Execute() => UserConfig.IsInterstitialShowingAtFirstTrack = false;
}

/// <summary>
/// Both sound variants inherit the empty Execute, so running one changes nothing.
/// </summary>
public sealed class DefaultEnemySoundEnabledDecision : Decision;

public sealed class DefaultEnemySoundDisabledDecision : Decision;
