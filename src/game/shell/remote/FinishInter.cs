/*
 * Maps the remote FinishTest value to a mode on every read: "3" gives NewOn, anything else, null
 * included, gives Old.
 */
namespace Cranksprint.Gameplay.Shell.Remote;

/// <summary>Reads whether the finish interstitial is on.</summary>
public sealed class FinishInter : Component
{
    public enum Mode
    {
        Old = 0,
        NewOn = 1,
        NewOff = 2,
    }

    public static FinishInter Instance => World.Require<FinishInter>();

    public Mode Config => RemoteConfig.GetConfig(AbTestId.FinishTest) == "3" ? Mode.NewOn : Mode.Old;
}
