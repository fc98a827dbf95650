/*
 * Turns the remote text into a schedule for DefaultDecision and then executes that decision.
 */
using Cranksprint.Framework;
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Lobby.Offers.Decisions;

/// <summary>Runs the default offer policy on the schedule of the remote value "PopupSetup".</summary>
public sealed class BicyclePopupCustomDecision : Decision
{
    public required BicyclePopupDefaultDecision DefaultDecision { get; init; }

    public override void Execute()
    {
        SafeDebug.Log("BicyclePopupCustomDecision");
        var setup = RemoteConfig.GetConfig(AbTestId.PopupSetup);
        SafeDebug.Log($"{setup}");
        // Text that does not parse, null included, leaves the schedule already held by
        // DefaultDecision as it is, and the decision is executed all the same.
        if (BicyclePopupSchedule.Parse(setup) is { } schedule)
        {
            SafeDebug.Log("Match ok");
            SafeDebug.Log($"{schedule.IsShowingAtStart}");
            DefaultDecision.Schedule = schedule;
        }

        DefaultDecision.Execute();
    }
}
