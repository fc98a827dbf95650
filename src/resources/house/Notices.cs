using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Platform.Services;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.House;

/// <summary>The publisher's pages of text, and the card of a reminder.</summary>
internal static class Notices
{
    /// <summary>Shows the text rows NAME + "Title" and NAME + "Page", and returns the close button.</summary>
    public static Widget Page(Widget screen, string name)
    {
        screen.Dimmer(0.75f);
        var card = screen.Card(Theme.ContentWidth, 1040, y: -20f);
        card.Ribbon(Theme.Blue, y: 520f, width: 650, height: 150).Label.Localized($"{name}Title");
        card.Text(Theme.Body with { Size = 40f }, y: 40f, width: 660, height: 700).Localized($"{name}Page");
        return card.Button(Theme.Primary, y: -405f, width: 440, height: 136).Localized("Continue").Widget;
    }

    public static HouseCard ReminderCard(Widget screen, Reminder reminder)
    {
        const int TextWidth = 480;
        var card = screen.Card(Theme.ContentWidth, 230).Named("Reminder card").Pin(Side.Top, y: -262f);
        var icon = card.Icon("app_icon", 150, x: -272f, y: 6f);
        icon.Icon("bell", 72, 60f, -54f).Turned(-15f);

        // Only wrapping text moves to the right in a language that starts there, and the title must go with it.
        card.Text(Theme.OnPaper with { Align = TextAlign.Left, Wraps = true }, reminder.Title, x: 74f, y: 58f, width: TextWidth);
        card.Text(Theme.Body with { Size = 34f, Align = TextAlign.Left }, reminder.Text, x: 74f, y: -26f, width: TextWidth, height: 104);
        card.Owner.Add(new ScalePulse { Growth = 0.02f });
        return new HouseCard(card, card.IconButton(Theme.Red, "close", size: 84).Pin(Side.TopRight, -22f, -14f).Widget);
    }
}
