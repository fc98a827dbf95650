namespace Cranksprint.Gameplay.Shell.Texts;

/// <summary>Fills the label on its object from the text table, each time it is shown.</summary>
public sealed class LocalizedLabel : Component
{
    public required string Key { get; init; }

    // The scenes before the game scene have no texts yet.
    protected override void OnEnable() => Owner.Require<Label>().Text = World.Find<TextLoader>()?.GetByKey(Key) ?? "";
}
