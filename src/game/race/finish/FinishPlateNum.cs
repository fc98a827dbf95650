using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Race.Finish;

/// <summary>A plate's label.</summary>
public interface ISpriteNum
{
    void Set(int number);
}

/// <summary>The number on one face of a plate.</summary>
public sealed class FinishPlateNum : Component
{
    public required TextMesh Text { get; init; }

    public void Set(int number) => Text.Text = CoinText.Grouped(number);

    // Not in the first frame, which may come after the number and would wipe it.
    protected override void OnCreate() => Text.Text = "";
}

public sealed class FinishPlateSingleNum : Component, ISpriteNum
{
    public required FinishPlateNum Front { get; init; }

    public void Set(int number) => Front.Set(number);
}

/// <summary>The label of a plate that turns, and is read from both sides.</summary>
public sealed class FinishPlateDoubleNum : Component, ISpriteNum
{
    public required FinishPlateNum Front { get; init; }

    public required FinishPlateNum Back { get; init; }

    public void Set(int number)
    {
        Front.Set(number);
        Back.Set(number);
    }
}
