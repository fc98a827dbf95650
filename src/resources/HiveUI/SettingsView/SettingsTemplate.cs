/*
 * Builds the settings popup on the given root: a top panel with the card of switches and links,
 * and a bottom panel with the channel extras and the button that closes it. Switch and Link make
 * the card's rows, and SettingsView receives the finished controls.
 */
using Cranksprint.Gameplay.Lobby.Settings;
using Cranksprint.Gameplay.Services.Channels;
using Cranksprint.Gameplay.Shell.Views;
using Cranksprint.Resources.HiveUI.Kit;

namespace Cranksprint.Resources.HiveUI.Settings;

/// <summary>The settings: a card with the two switches and the legal pages, and the channels' extras below it.</summary>
internal static class SettingsTemplate
{
    private const int RowWidth = 620;
    /// <summary>
    /// Follows from the inner pill in Switch, 152 by 76: its rounded ends have their centres (152 -
    /// 76) / 2 = 38 from the middle. A new pill size needs a new travel.
    /// </summary>
    private const float KnobTravel = 38f;

    public static void Build(SceneObject root)
    {
        var view = root.View(Depths.Popup);
        view.Dimmer();
        var top = view.TopPanel(1300);
        // The card's upper edge is at -230 + 400 = 170, so the title ribbon, centred at 190,
        // straddles it.
        var card = top.Card(720, 800, y: -230);
        var bottom = view.BottomPanel(520);
        AddChannelExtras(bottom);
        root.Add(new SettingsView
        {
            TopRef = top,
            BottomRef = bottom,
            LabelSettings = top.Ribbon(Theme.Blue, y: 190, width: 630, height: 156).Label,
            ToggleSound = Switch(card, y: 200, "sound_on", "SettingsSound"),
            ToggleVibro = Switch(card, y: 50, "vibration_on", "SettingsVibration"),
            ButtonPrivacyPolicy = Link(card, y: -120, "SettingsPrivacy"),
            ButtonUser = Link(card, y: -266, "SettingsAgreement"),
            ButtonClose = bottom.Button(Theme.Primary, y: 110).Localized("Continue"),
        });
    }

    private static SettingsToggle Switch(Widget card, float y, string icon, string textKey)
    {
        var row = card.Patch(RowWidth, 130, y: y).Named(textKey);
        row.Icon(icon, 88, x: -240);
        row.Text(Theme.OnPaper with { Size = 46f, Align = TextAlign.Left }, x: -35, width: 290).Localized(textKey);
        // The outer pill leaves a rim of 6 around the inner one. Only the inner one is kept as the
        // track, so the state colours leave the rim as it is.
        var track = row.Pill(164, 88, x: 204, color: Theme.Ink).Pill(152, 76);
        // The button sits on the row, so a press anywhere along its 620 by 130 counts, not just
        // one on the knob.
        row.AsButton().IsAnimate = false;
        return row.Owner.Add(new SettingsToggle
        {
            BackgroundSprites = [track],
            ToggleRef = track.Icon("badge".In(Color.White), 88),
            States =
            [
                new(SettingsToggle.SettingsToggleState.On, KnobTravel, Theme.Green),
                new(SettingsToggle.SettingsToggleState.Off, -KnobTravel, Theme.Slate),
            ],
        });
    }

    private static UIButtonTrigger Link(Widget card, float y, string textKey) =>
        card.Button(Theme.Secondary, y: y, width: RowWidth, height: 124).Localized(textKey);

    /// <summary>Each of these removes itself on the channels that do not have it.</summary>
    private static void AddChannelExtras(Widget bottom)
    {
        bottom.Button(Theme.Orange, y: -50, width: 420, height: 104).Localized("SettingsMoreGames").Owner.Add<MoreGameBtn>();
        // Both labels lie on the same spot and would cover each other if a channel kept both.
        var (contact, email) = (bottom.Text(Theme.Small, y: -150), bottom.Text(Theme.Small, y: -150));
        contact.Owner.Add(new OppoChannelSetting { Text = contact });
        email.Owner.Add(new VivoEmailAddressText { EmailText = email });
    }
}
