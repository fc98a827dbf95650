namespace Cranksprint.Playtesting.Soak.Watches;

/// <summary>Looks on for a whole seed, over every start of the app, and reports to the diary.</summary>
internal interface IWatch
{
    /// <summary>The game scene has come up in a new world.</summary>
    void Attach();

    /// <summary>After every frame of the game scene.</summary>
    void Check();
}
