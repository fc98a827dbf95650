/*
 * Links a track's plates to one another, so that a plate needs to know only this object. A claim
 * comes up from one plate and goes out again to the subscribed plates, the claimed one included,
 * which is how the rest learn to shut down. Requests to refresh the amounts go out the same way
 * through RequestUpdate.
 */
using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Race.Finish;

public interface IFinishPlateContainer
{
    event EventHandler<FinishPlateArgs>? ClaimPlate;

    event Action? RequestUpdate;

    /// <summary>Has every plate work out its amount and label again.</summary>
    void UpdateValues();
}

/// <summary>Tells all of a track's plates when one of them has been claimed.</summary>
public sealed class FinishPlateContainer : Component, IFinishPlateContainer
{
    private IFinishPlate[] _finishPlates = [];

    public event EventHandler<FinishPlateArgs>? ClaimPlate;

    public event Action? RequestUpdate;

    public void UpdateValues() => RequestUpdate?.Invoke();

    /// <summary>
    /// Has to run before OnEnable, which subscribes to the plates found here; a plate created later
    /// is not heard.
    /// </summary>
    protected override void OnCreate() => _finishPlates = World.FindAll<IFinishPlate>();

    protected override void OnEnable() => Array.ForEach(_finishPlates, plate => plate.ClaimPlate += OnClaimPlate);

    protected override void OnDisable() => Array.ForEach(_finishPlates, plate => plate.ClaimPlate -= OnClaimPlate);

    protected override void OnFirstFrame() => UpdateValues();

    private void OnClaimPlate(object? sender, FinishPlateArgs e)
    {
        var plate = e.FinishPlate;
        var flags = $"IsRewardPlate={plate.IsRewardPlate} IsRewardPlateActive={plate.IsRewardPlateActive}";
        SafeDebug.Log($"FinishPlateContainer -> Plate_ClaimPlate: {flags}");
        ClaimPlate?.Invoke(this, e);
    }
}
