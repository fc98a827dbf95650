/*
 * Lays out two columns of four rows: buttons on the left, and on the right three value labels with
 * the sound switch below them. The labels are made first, since the TapticDebugSelector needs
 * them, and the selector before the buttons, since they call its methods.
 */
using Cranksprint.Gameplay.Shell.Haptics;
using Cranksprint.Gameplay.Shell.Sound;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Testers;

/// <summary>The console's page for what the device plays: any haptic pulse on demand, and the switch over all sound.</summary>
internal static class DevicePage
{
    private const int RowHeight = 130;
    private const int ButtonHeight = 110;
    private const int ColumnWidth = 370;
    private const float ColumnX = (OptionPage.Width - ColumnWidth) / 2f;

    public static void Fill(Widget page)
    {
        // The group is 520 high and its middle is pinned 260 below the page's top, so the top
        // edges meet.
        var rows = page.Group("Haptics", OptionPage.Width, 4 * RowHeight).Pin(Side.Top, y: -2f * RowHeight);
        var (type, regular, rumble) = (Value(0), Value(1), Value(2));
        var selector = page.Owner.Add(
            new TapticDebugSelector { Layer = rows.Owner, TypeText = type, RegularText = regular, RumbleText = rumble, IsDebug = true });
        AddButton(0, "Type", Theme.Blue, selector.ChangeType);
        AddButton(1, "Regular", Theme.Blue, selector.ChangeRegular);
        AddButton(2, "Rumble", Theme.Blue, selector.ChangeRumble);
        AddButton(3, "Vibrate", Theme.Green, selector.Vibrate);

        var sound = rows.Image("button_square".In(Theme.Slate), ButtonHeight, ButtonHeight, ColumnX, RowY(3)).Named("Sound");
        sound.AsButton();
        var icon = sound.Icon("sound_on", 72, y: 5f);
        // Shares an object with the button made above, and is given the icon as its image.
        sound.Owner.Add(new MusicSettingsButton { OnSprite = "sound_on", OffSprite = "sound_off", Image = icon });

        Label Value(int row) => rows.Text(Theme.Caption, x: ColumnX, y: RowY(row), width: ColumnWidth);

        void AddButton(int row, string name, Color color, Action run)
        {
            var button = rows.Button(color, -ColumnX, RowY(row), width: ColumnWidth, height: ButtonHeight).Named(name);
            button.Caption = name;
            button.EventClick += () => run();
        }
    }

    /// <summary>
    /// Counts rows from the top, around the group's middle: rows 0 to 3 lie at 195, 65, -65 and
    /// -195.
    /// </summary>
    private static float RowY(int row) => (1.5f - row) * RowHeight;
}
