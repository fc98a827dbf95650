namespace Cranksprint.Gameplay.Race.Finish;

public enum FinishBonusType
{
    /// <summary>Stays where it is when it is touched.</summary>
    Ruler = 0,

    /// <summary>Is knocked away, and freezes all the others.</summary>
    Darts = 1,
}

public sealed record FinishPlateArgs(IFinishPlate FinishPlate);

/// <summary>A numbered plate beyond the finish ramps.</summary>
public interface IFinishPlate
{
    event EventHandler<FinishPlateArgs>? ClaimPlate;

    /// <summary>Such a plate offers a video that triples its amount.</summary>
    bool IsRewardPlate { get; }

    bool IsRewardPlateActive { get; }

    /// <summary>The award with the bicycle's finish-bonus upgrade.</summary>
    int Amount { get; }

    Body Rigidbody { get; }

    FinishBonusType Type { get; }

    SceneObject Owner { get; }

    void Take();
}
