/*
 * Plans local reminders when the game loses focus and has the pending ones cancelled when focus
 * returns. On the first frame and on regained focus it also takes the opening data, and if that
 * names a reminder kind it pays a reward and reports the launch. The kind string given to Send is
 * what later comes back as opening data, so both ends share the same constants. The text variant
 * is refreshed from remote configuration before either path uses it.
 */
using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Lobby.Coins;
using Cranksprint.Gameplay.RaceScreens.Hud;
using Cranksprint.Gameplay.Services.Analytics;
using Cranksprint.Gameplay.Shell.Remote;
using Cranksprint.Gameplay.Shell.Screens;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Reminders;

/// <summary>Leaves reminders when the player goes, takes them back on their return, and rewards a return through one.</summary>
public sealed class NotifyManager : Component
{
    private const string ShortKind = "notify_Short";
    private const string DayKind = "notify_Day";
    private const string WeekKind = "notify_Week";
    private const string WeekHandledKey = "notify_weekWasHandled";
    /// <summary>
    /// Runs are counted from 1, so the hour and day reminders are planned in runs 1 and 2 only.
    /// </summary>
    private const int RunsWithEarlyReminders = 2;

    private static readonly TimeSpan Morning = new(10, 0, 0);
    private static readonly TimeSpan Night = new(21, 59, 0);

    private IGameSessionsCounter _sessions = null!;
    private IWallet _wallet = null!;

    public int RewardAmount { get; init; } = 500;

    public bool IsDebugMode { get; init; }

    public NotifyABType ABType { get; set; }

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    private IReminders Service => World.Services.Get<IReminders>();

    /// <summary>Moves a time that falls in the night to the morning after.</summary>
    public static DateTime GetSafeTime(DateTime time)
    {
        // Fractions of a second are dropped here, so a time that is kept comes back in whole
        // seconds.
        var ofDay = new TimeSpan(time.Hour, time.Minute, time.Second);
        // With 22:30 on the 3rd the result is 10:00 on the 4th; 03:00 on the 4th gives 10:00 the
        // same day; 21:58:59 stays as it is, while 21:59:00 already moves.
        return ofDay >= Night ? time.Date.AddDays(1) + Morning : time.Date + (ofDay < Morning ? Morning : ofDay);
    }

    protected override void OnCreate()
    {
        _sessions = World.Require<IGameSessionsCounter>();
        _wallet = World.Require<IWallet>();
        HiveInject.InjectComponent(this);
    }

    protected override void OnFirstFrame()
    {
        TrackFromNotify();
        Service.Initialize(cancelPending: true);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Service.Initialize(cancelPending: true);
            TrackFromNotify();
        }
        else
        {
            ScheduleReminders();
        }
    }

    private static void ChooseVariant() => RemoteConfig.GetDecision(AbTestId.PushNotify)?.Execute();

    private void ScheduleReminders()
    {
        // Must come before Send, which reads ABType for the wording. With no decision to execute,
        // ABType keeps its present value.
        ChooseVariant();
        if (_sessions.SessionCounter <= RunsWithEarlyReminders)
        {
            Send(ShortKind, TimeSpan.FromHours(1));
            Send(DayKind, TimeSpan.FromDays(1));
        }

        // The week reminder is planned on each loss of focus, in any run, until a return through
        // one has stored this key.
        if (!World.Store.HasKey(WeekHandledKey))
        {
            World.Store.SetString("_debugPlannedInterval", $"{Send(WeekKind, TimeSpan.FromDays(7))}");
        }
    }

    /// <summary>Returns the delay as it was planned.</summary>
    private TimeSpan Send(string kind, TimeSpan after)
    {
        var now = Time.LocalNow;
        // The delay runs from now to the adjusted time, cut to whole seconds: at 21:30 a one-hour
        // reminder would fall at 22:30, moves to 10:00 and so gets 12 hours 30 minutes.
        var delay = TimeSpan.FromSeconds((long)(GetSafeTime(now + after) - now).TotalSeconds);
        var row = ABType switch { NotifyABType.A => "Push3", NotifyABType.B => "Push4", _ => "Push1" };
        var (title, text) = (TextLoader.GetByKey($"{row}Header"), TextLoader.GetByKey($"{row}Text"));
        Service.Send(new Reminder(title, text, delay, SmallIcon: "icon_1_small", LargeIcon: "icon_1", kind));
        Trace($"Planned `{kind}` in {delay}.");
        return delay;
    }

    private void TrackFromNotify()
    {
        var kind = Service.TakeOpeningData();
        // An empty kind means there is no reminder to reward.
        if (kind.Length == 0)
        {
            return;
        }

        if (kind == WeekKind)
        {
            World.Store.SetString(WeekHandledKey, "1");
        }

        ChooseVariant();
        _wallet.AddMoney(RewardAmount);
        Menu.Screen<InGameController>().SetCoins(_wallet.Money);
        // Counts whole elapsed days, so 47 hours after the first start is reported as 1.
        var days = (Time.UtcNow - _sessions.FirstStartDateTime).Days;
        Trace($"Launched from NotifyPush `{kind}`.");
        StatsWrapper.Track(TrackID.LaunchByNotifyPush, ("kind", kind), ("days", $"{days}"));
        StatsWrapper.CoinsGained(RewardAmount, "push", kind switch { WeekKind => "weekPush", DayKind => "dayPush", _ => "hourPush" });
    }

    private void Trace(string line)
    {
        if (IsDebugMode)
        {
            SafeDebug.Log($"[NotifyManager] {line}");
        }
    }
}
