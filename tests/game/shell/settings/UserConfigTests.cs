/*
 * Starts a game on a store with values out of range and checks what the config makes of them, with
 * the remote sound reset off and on.
 */
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Settings;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Gameplay.Shell.Settings;

public sealed class UserConfigTests
{
    [Theory]
    [InlineData("Disabled", false)]
    [InlineData("Enabled", true)]
    public void Odd_stored_values_read_as_off_or_zero_and_only_the_sound_reset_turns_the_switches_back_on(string reset, bool isOn)
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Remote = { [AbTestId.SoundReset] = reset },
            Stored = store =>
            {
                store.SetInt("settings_soundIsActive", 2);
                store.SetInt("settings_tapticIsActive", 0);
                store.SetInt("finishedLevelId", -3);
                store.SetInt("player_moneyValue", -100);
            },
        });
        var config = World.Require<IUserConfig>();

        // A finished level of -3 gives level 1 rather than -2, and money of -100 reads as 0.
        Assert.Equal((isOn, isOn, 0, 1), (config.SoundIsActive, config.TapticIsActive, config.PlayerMoneyValue, game.Level.CurrentLevelId));
        // Without the reset the odd 2 stays in the store, so reading does not repair it; with it a
        // 1 is written.
        Assert.Equal(isOn ? 1 : 2, game.Store.GetInt("settings_soundIsActive", -1));
    }
}
