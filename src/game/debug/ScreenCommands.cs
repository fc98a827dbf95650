/*
 * Lets a tester open screens and change parts of the race HUD without playing up to them. Each
 * command finds its screen through Menu when it is invoked and keeps no reference to it. Options
 * that are properties only hold a number; the method that uses it must be called afterwards to
 * show it.
 */
using Cranksprint.Gameplay.Lobby.Boss;
using Cranksprint.Gameplay.Lobby.Home;
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.RaceScreens.Boss;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Platform.DevConsole;

namespace Cranksprint.Gameplay.Debug;

/// <summary>Opens the boss event's screens.</summary>
public sealed class UIBossCommand() : ConsoleCommand("_UI/Boss")
{
    private static LobbyController Lobby => Menu.Screen<LobbyController>();

    [Option]
    public void ShowBossLobby()
    {
        // The lobby is hidden first, since the boss screen takes its place.
        Lobby.Hide();

        // This also opens the screen, which alone would put the boss's words in the player's mouth.
        BossSystem.Instance.PromoSceneShower.Show();
    }

    [Option]
    public void ShowBossDebriefing()
    {
        Lobby.Hide();
        Menu.Screen<BossDebriefingController>().Show();
    }

    [Option]
    public void ShowLimitedEvent() => Lobby.ShowLimitedEventButton(true);
}

/// <summary>Opens and closes the settings popup.</summary>
public sealed class UISettingsCommand() : ConsoleCommand("_UI/Settings")
{
    [Option]
    public void Show() => Menu.Screen<SettingsController>().Show();

    [Option]
    public void Hide() => Menu.Screen<SettingsController>().Hide();
}

/// <summary>Drives single elements of the race HUD.</summary>
public sealed class UIInGameController() : ConsoleCommand("_UI/InGame")
{
    /// <summary>
    /// Editing this changes nothing on the HUD until SetDistance passes it on; totalDistance waits
    /// for SetTotalDistance in the same way.
    /// </summary>
    [Option]
    public int currentDistance { get; set; }

    [Option]
    public int totalDistance { get; set; }

    [Option]
    public int bonusReward { get; set; }

    /// <summary>
    /// Looked up on each use, so the command can be created before the HUD is needed.
    /// </summary>
    private static InGameController Hud => Menu.Screen<InGameController>();

    /// <summary>
    /// The sound setting is put to false before the button is shown, so showing it also changes its
    /// state. HideSoundsButton does the same, and hiding therefore does not bring back an earlier
    /// setting.
    /// </summary>
    [Option]
    public void ShowSoundsButton() => Hud.SetSounds(false).ShowSoundsButton(true);

    [Option]
    public void HideSoundsButton() => Hud.SetSounds(false).ShowSoundsButton(false);

    [Option]
    public void ShowVibroButton() => Hud.SetVibro(false).ShowVibroButton(true);

    [Option]
    public void HideVibroButton() => Hud.SetVibro(false).ShowVibroButton(false);

    /// <summary>
    /// The amount is set before the element appears, so it does not show up with an older number.
    /// </summary>
    [Option]
    public void ShowBonusReward() => Hud.SetBonusReward(bonusReward).ShowBonusReward(true);

    [Option]
    public void HideBonusReward() => Hud.ShowBonusReward(false);

    [Option]
    public void ShowDistance() => Hud.ShowDistance(true);

    [Option]
    public void HideDistance() => Hud.ShowDistance(false);

    /// <summary>
    /// Sets the number only; whether the distance is visible is up to ShowDistance and
    /// HideDistance.
    /// </summary>
    [Option]
    public void SetDistance() => Hud.SetDistance(currentDistance);

    [Option]
    public void SetTotalDistance() => Hud.SetTotalDistance(totalDistance);
}
