using Cranksprint.Gameplay.Race.Finish;

namespace Cranksprint.Gameplay.Race.Props;

/// <summary>Spins until one of the finish plates below it is claimed; with none below it, for ever.</summary>
public sealed class SimpleSpinner : SpinningProp
{
    private IFinishPlate[] _finishPlates = [];

    protected override void OnCreate() => _finishPlates = [.. Owner.AllBelow<IFinishPlate>()];

    protected override void OnEnable() => Array.ForEach(_finishPlates, plate => plate.ClaimPlate += Stop);

    protected override void OnDisable() => Array.ForEach(_finishPlates, plate => plate.ClaimPlate -= Stop);

    private void Stop(object? sender, FinishPlateArgs e) => IsActive = false;
}
