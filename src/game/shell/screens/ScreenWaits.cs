namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>
/// The later steps of one screen, panel or tutorial, each put in the group that says how long it lives. The player's choice
/// ends <see cref="UntilChosen"/>; the screen's hiding or closing ends that and <see cref="UntilHidden"/> (<see cref="End"/>);
/// only <see cref="PastScreen"/> is never ended, on purpose. So nothing a screen scheduled, an ad least of all, comes after it
/// has gone, or after the player has chosen, unless it is meant to.
/// </summary>
public sealed class ScreenWaits(Component host)
{
    /// <summary>The steps of the offer, such as a late button or the opening ad: they end as soon as the player chooses.</summary>
    public WaitGroup UntilChosen { get; } = new(host);

    /// <summary>The screen's own steps, such as an animation or the coins' flight: they end as it hides.</summary>
    public WaitGroup UntilHidden { get; } = new(host);

    /// <summary>What the screen sets going and leaves to run on, such as the way to the next track: nothing ends it.</summary>
    public WaitGroup PastScreen { get; } = new(host);

    /// <summary>Drops every step that the screen was waiting for, but those meant to outlive it.</summary>
    public void End()
    {
        UntilChosen.End();
        UntilHidden.End();
    }
}
