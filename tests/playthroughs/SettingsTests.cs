/*
 * Plays the app through its settings popup and checks that the switches, the stored keys and the
 * audible volume agree. Each test starts its own playtest and reaches the popup through Open,
 * which waits for the lobby before it taps the HUD. The views belong to one run of the app, so
 * after a restart the popup has to be opened again before its switches are read.
 */
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class SettingsTests
{
    /// <summary>
    /// Two stored keys hold the same sound setting, and a save can have them disagree. The tests
    /// write them apart and expect them to match once the game has run.
    /// </summary>
    private const string PopupKey = "settings_soundIsActive";
    private const string MenuKey = "isSoundActive";

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_switches_are_kept_after_a_restart_of_the_app(int soundClicks, int vibrationClicks)
    {
        using var game = Playtest.Start();
        var settings = Open(game);
        // Sound taps come first, then vibration taps, one tap for each repeated entry.
        var clicks = Enumerable.Repeat(settings.ToggleSound, soundClicks).Concat(Enumerable.Repeat(settings.ToggleVibro, vibrationClicks));
        foreach (var toggle in clicks)
        {
            game.Tap(toggle.Trigger);
        }

        game.Tap(settings.ButtonClose);
        game.WaitFor<LobbyView>();
        settings = Open(game.Restart());

        // Both switches start on, so an even number of taps leaves a switch on: two sound taps
        // give true, one vibration tap gives false.
        var hasSound = soundClicks % 2 == 0;
        Assert.Equal((hasSound, vibrationClicks % 2 == 0), (settings.ToggleSound.Value, settings.ToggleVibro.Value));
        Assert.Equal(hasSound ? 1f : 0f, game.World.Audio.Volume);
    }

    /// <summary>
    /// Both Enabled rows end with the sound on, whatever the keys held. In the Disabled rows the
    /// popup's key decides, and where it is absent the menu's 0 counts.
    /// </summary>
    [Theory]
    [InlineData("Enabled", 0, 0, true)]
    [InlineData("Enabled", 1, 0, true)]
    [InlineData("Disabled", 1, 0, true)]
    [InlineData("Disabled", 0, 1, false)]
    [InlineData("Disabled", -1, 0, false)]
    public void The_popup_shows_the_one_switch_that_is_heard_whatever_an_older_save_held(string reset, int popup, int menu, bool isOn)
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Remote = { [AbTestId.SoundReset] = reset },
            Stored = store =>
            {
                // A negative value stands for a save that never had the popup's key.
                if (popup >= 0)
                {
                    store.SetInt(PopupKey, popup);
                }

                store.SetInt(MenuKey, menu);
            },
        });

        var settings = Open(game);

        Assert.Equal((isOn, isOn ? 1f : 0f), (settings.ToggleSound.Value, game.World.Audio.Volume));
        // The popup's key falls back to the expected number, so it may still be absent; the menu's
        // key falls back to -1, so it must be present.
        Assert.Equal((isOn ? 1 : 0, isOn ? 1 : 0), (game.Store.GetInt(PopupKey, isOn ? 1 : 0), game.Store.GetInt(MenuKey, -1)));
    }

    [Fact]
    public void The_race_hud_s_sound_toggle_silences_the_whole_game_and_the_popup_shows_it()
    {
        using var game = Playtest.Start();
        game.WaitFor<LobbyView>();
        Menu.Screen<InGameController>().SetSounds(true).ShowSoundsButton(true);
        game.Run(1f);

        game.Tap<InGameView>(hud => hud.BtnSounds);
        var settings = Open(game);

        Assert.Equal((false, 0f), (settings.ToggleSound.Value, game.World.Audio.Volume));
        game.Tap(settings.ToggleSound.Trigger);
        Assert.Equal(1f, game.World.Audio.Volume);
        // The fallback of -1 makes a key that was never written fail the check.
        Assert.Equal((1, 1), (game.Store.GetInt(PopupKey, -1), game.Store.GetInt(MenuKey, -1)));
    }

    [Fact]
    public void Under_a_legal_page_the_popup_s_own_continue_is_hidden_until_the_page_is_closed()
    {
        using var game = Playtest.Start();
        var settings = Open(game);
        game.Run(1f);

        // The second page is opened from the same popup, so the first must have given it back in
        // working order.
        foreach (var page in new[] { settings.ButtonPrivacyPolicy, settings.ButtonUser })
        {
            game.Tap(page);
            game.Run(0.5f);
            Assert.True(game.World.IsSuspended);
            Assert.False(settings.ButtonClose.Owner.IsActiveInScene);

            game.Press(Key.Escape);
            game.Run(0.5f);
            Assert.False(game.World.IsSuspended);
            Assert.True(settings.ButtonClose.Owner.IsActiveInScene);
        }
    }

    private static SettingsView Open(Playtest game)
    {
        game.WaitFor<LobbyView>();
        game.Tap<InGameView>(hud => hud.ButtonSettings);
        return game.WaitFor<SettingsView>();
    }
}
