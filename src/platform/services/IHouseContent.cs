namespace Cranksprint.Platform.Services;

public enum HousePageKind
{
    Interstitial,
    PrivacyPolicy,
    UserAgreement,
    MoreGames,
}

/// <summary>The widgets of a rewarded clip that the provider drives.</summary>
/// <param name="CloseButton">Ends the clip early.</param>
/// <param name="ShowTimeLeft">Takes the seconds left, and the whole length.</param>
public sealed record HouseClip(Widget CloseButton, Action<float, float> ShowTimeLeft);

/// <summary>The widgets of a reminder's card that take a click.</summary>
public sealed record HouseCard(Widget Card, Widget CloseButton);

/// <summary>
/// What the game lends to providers that have no server to fetch from: its own art, words and remote values. Each builder
/// fills the widget that it is given.
/// </summary>
public interface IHouseContent
{
    /// <summary>Where it is in the game's <see cref="Content"/>.</summary>
    const string Path = "HouseContent";

    IReadOnlyDictionary<string, string> RemoteDefaults { get; }

    /// <summary>Twice as wide as high.</summary>
    IReadOnlyList<Texture> Posters { get; }

    AudioClip Jingle { get; }

    HouseClip BuildClip(Widget screen, int edition);

    /// <summary>Returns the button that closes the page.</summary>
    Widget BuildPage(Widget screen, HousePageKind kind, int edition);

    void BuildBanner(Widget screen);

    void BuildNativeAd(Widget area, int edition);

    HouseCard BuildReminderCard(Widget screen, Reminder reminder);
}
