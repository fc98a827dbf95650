/*
 * Takes the game's publisher calls by method name and answers them locally. Call matches the name
 * together with the argument types: questions return a value at once, while commands return null
 * and act through the full-screen queue, the inline ads or the event log. What becomes of an ad
 * comes back separately through MessageSent, as text naming a receiver and an operation. Ads and
 * the scripted video settings are read at each call, so changing them steers the next call and
 * leaves ads already showing alone.
 */
using System.Text.Json;
using Cranksprint.Platform.Services;

namespace Cranksprint.Offline.Publisher;

/// <summary>How a scripted rewarded video ends.</summary>
public enum VideoResult
{
    Watched,
    ClosedEarly,
    /// <summary>
    /// Makes IsReady false for rewarded positions, so opening one reports failure at once, whatever
    /// the scripted delay.
    /// </summary>
    NotReady,
}

/// <summary>Answers the bridge's methods with house ads and the event log, and sends results as text messages.</summary>
public sealed class LocalPublisher(ServiceSettings settings, EventLog events) : IPublisherBridge
{
    private const string BannerPosition = "banner";

    private static readonly string[] NativePositions = ["load_msg", "mini_video"];

    /// <summary>
    /// Membership decides how a position is treated: a name missing from here, from the native list
    /// and from the banner counts as a rewarded video.
    /// </summary>
    private static readonly string[] InterstitialPositions =
    [
        "pause", "exit_game", "level_win", "level_fail", "game_win", "game_fail",
        "activity_win", "activity_fail", "extra_win", "extra_fail", "level_up",
    ];

    private readonly FullScreenQueue _fullScreen = new();
    private readonly InlineAds _inline = new();

    public event Action<PublisherMessage>? MessageSent;

    /// <summary>Every call that the game makes: the method and its arguments.</summary>
    public event Action<string, object[]>? Called;

    public AdSettings Ads { get; set; } = settings.Ads;

    /// <summary>When set, rewarded videos end this way and no clip is shown.</summary>
    public VideoResult? ScriptedVideo { get; set; }

    /// <summary>The real seconds that a scripted video takes while the game runs on; at 0 it ends inside the call.</summary>
    public float ScriptedDelay { get; set; }

    /// <summary>When set, the back key asks for the publisher's dialog, which here only goes to the event log.</summary>
    public bool SupportsExit { get; set; }

    public object? Call(string method, params object[] arguments)
    {
        // Raised before matching, so listeners also hear of a call that then throws.
        Called?.Invoke(method, arguments);
        switch (method, arguments)
        {
            case ("getChannel", []): return settings.Channel;
            case ("getPrjid", []): return settings.ProjectId;
            // An unknown key gives an empty string, not null.
            case ("getConfigNuvrikValue", [string key]): return settings.Config.GetValueOrDefault(key) ?? "";
            case ("isSupportExit", []): return SupportsExit;
            case ("isAdReady", [string position]): return IsReady(position);
            // Only the level counts, and the bound is inclusive: with a first level of 5, level 4
            // gives false and 5 gives true.
            case ("isAdBeOpenInLevel", [string, int level]): return level >= Ads.FirstInterstitialLevel;
            case ("openAd", [string position]): Open(position); break;
            case ("closeAd", [string position]): Close(position); break;
            // The closing ".." lets further arguments through unread; the five before it must
            // match in type and order, or the call throws.
            case ("openYsAd", [string position, int width, int height, int x, int y, ..]): OpenNative(position, width, height, x, y); break;
            case ("openPrivacyPolicy", []): _fullScreen.ShowPage(HousePageKind.PrivacyPolicy); break;
            case ("openUserAgreementByWeb", []): _fullScreen.ShowPage(HousePageKind.UserAgreement); break;
            case ("openMoreGame", []): _fullScreen.ShowPage(HousePageKind.MoreGames); break;
            case ("shockPhone", []): events.Write("haptic", method); break;
            case ("TJCustomEvent" or "startLevel" or "finishLevel" or "failLevel" or "openAutoPos" or "openExitGame", _):
                events.Write("publisher", method, [.. arguments.SelectMany(Details)]);
                break;
            default: throw new ArgumentException($"The publisher has no method \"{method}\" with these arguments.", nameof(method));
        }

        return null;
    }

    /// <summary>Sends the game a message, as the publisher would.</summary>
    public void Send(string receiver, string operation, string text = "") => MessageSent?.Invoke(new(receiver, operation, text));

    /// <summary>
    /// Flattens one argument for the log: a dictionary holding level and 3 becomes "level=3", and
    /// anything else becomes its own text.
    /// </summary>
    private static IEnumerable<string> Details(object argument) =>
        argument is Dictionary<string, string> attributes ? attributes.Select(pair => $"{pair.Key}={pair.Value}") : [$"{argument}"];

    private bool IsReady(string position) =>
        position == BannerPosition ? Ads.Banner
        : NativePositions.Contains(position) ? Ads.Native
        : InterstitialPositions.Contains(position) ? Ads.Interstitials
        : Ads.Rewarded && ScriptedVideo != VideoResult.NotReady;

    private void Open(string position)
    {
        if (position == BannerPosition)
        {
            OpenBanner();
        }
        else if (!IsReady(position))
        {
            // The game still gets an answer when nothing can be shown, so it isn't left waiting
            // for one.
            SendResult(position, isSuccess: false);
        }
        else if (InterstitialPositions.Contains(position))
        {
            // Tested before the script, so ScriptedVideo has no effect on interstitials.
            _fullScreen.ShowPage(HousePageKind.Interstitial, position, SendResult);
        }
        else if (ScriptedVideo is not { } result)
        {
            _fullScreen.ShowClip(position, SendResult);
        }
        else if (ScriptedDelay > 0f)
        {
            // The result was captured when the ad was opened; changing ScriptedVideo during the
            // delay doesn't alter it.
            Backstage.After(ScriptedDelay, () => SendResult(position, result == VideoResult.Watched));
        }
        else
        {
            SendResult(position, result == VideoResult.Watched);
        }
    }

    private void OpenBanner()
    {
        if (Ads.Banner)
        {
            _inline.ShowBanner(BannerPosition);
            Send("BannerBGView", "ShowHandler");
        }
    }

    private void OpenNative(string position, int width, int height, int x, int y)
    {
        if (Ads.Native)
        {
            _inline.ShowNative(position, width, height, x, y);
        }
    }

    private void Close(string position)
    {
        // The inline close must come first, as it has to run for every position; HideHandler is
        // sent only if a banner was really showing.
        if (_inline.Close(position) && position == BannerPosition)
        {
            Send("BannerBGView", "HideHandler");
        }
    }

    /// <summary>
    /// Success is 0 and failure 1, as in {"adName":"pause","adResult":0}. The anonymous type's
    /// property names become the JSON keys, so renaming them changes the message.
    /// </summary>
    private void SendResult(string position, bool isSuccess) =>
        Send("ADManager", "VideoCallBack", JsonSerializer.Serialize(new { adName = position, adResult = isSuccess ? 0 : 1 }));
}
