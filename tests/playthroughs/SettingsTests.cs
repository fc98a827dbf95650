using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_switches_are_kept_after_a_restart_of_the_app(int soundClicks, int vibrationClicks)
    {
        using var game = Playtest.Start();
        var settings = Open(game);
        var clicks = Enumerable.Repeat(settings.ToggleSound, soundClicks).Concat(Enumerable.Repeat(settings.ToggleVibro, vibrationClicks));
        foreach (var toggle in clicks)
        {
            game.Tap(toggle.Trigger);
        }

        game.Tap(settings.ButtonClose);
        game.WaitFor<LobbyView>();
        settings = Open(game.Restart());

        var hasSound = soundClicks % 2 == 0;
        Assert.Equal((hasSound, vibrationClicks % 2 == 0), (settings.ToggleSound.Value, settings.ToggleVibro.Value));
        Assert.Equal(hasSound ? 1f : 0f, game.World.Audio.Volume);
    }

    private static SettingsView Open(Playtest game)
    {
        game.WaitFor<LobbyView>();
        game.Tap<InGameView>(hud => hud.ButtonSettings);
        return game.WaitFor<SettingsView>();
    }
}
