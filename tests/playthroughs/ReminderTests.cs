/*
 * Checks the reminders planned when the player leaves and the coins paid when one brings the
 * player back. Losing and regaining focus stands for leaving and returning, while Restart with a
 * time span stands for a longer absence. Pending on the reminder service shows what is planned,
 * and the written events show what was paid.
 */
using Cranksprint.Gameplay.Services.Ads;
using Cranksprint.Gameplay.Services.Reminders;
using Cranksprint.Playtesting;

namespace Cranksprint.Tests.Playthroughs;

public sealed class ReminderTests
{
    private const string Card = "Reminder card";

    /// <summary>
    /// Reminders fall due an hour, a day and a week after 3 June. Leaving at 20:58 gives 21:58,
    /// which stays, but 20:59 gives 21:59, which moves to 10:00 the next day. Leaving at 08:15
    /// gives 09:15, which moves to 10:00 the same day.
    /// </summary>
    [Theory]
    [InlineData("20:58", "3 21:58", "4 20:58", "10 20:58")]
    [InlineData("20:59", "4 10:00", "4 20:59", "10 20:59")]
    [InlineData("23:30", "4 10:00", "5 10:00", "11 10:00")]
    [InlineData("08:15", "3 10:00", "4 10:00", "10 10:00")]
    public void Reminders_are_moved_out_of_the_night_and_cancelled_on_return(string leftAt, string hour, string day, string week)
    {
        using var game = Playtest.Start();
        game.Clock.Now = DateTimeOffset.Parse($"2030-06-03T{leftAt}:00Z");

        game.World.SetFocus(false);
        Assert.Equal(
            [$"notify_Short {hour}", $"notify_Day {day}", $"notify_Week {week}"],
            game.Services.Reminders.Pending.Select(planned => $"{planned.Reminder.CustomData} {planned.Due:d HH:mm}"));

        game.World.SetFocus(true);
        Assert.Empty(game.Services.Reminders.Pending);
        Assert.Null(World.FindByName(Card));
    }

    /// <summary>
    /// The days in the launch event are whole days away: 30 hours give 1 and 200 hours give 8.
    /// </summary>
    [Theory]
    [InlineData(2, "notify_Short:days0", "hourPush")]
    [InlineData(30, "notify_Day:days1", "dayPush")]
    [InlineData(200, "notify_Week:days8", "weekPush")]
    public void A_reminder_that_fell_due_pays_500_coins_once(int hoursAway, string launch, string item)
    {
        using var game = Playtest.Start();
        game.Restart(TimeSpan.FromHours(hoursAway));
        var heard = new List<string>();
        game.Services.Events.Written += told => heard.Add($"{told}");
        Assert.Equal(0, game.Wallet.Money);

        game.Tap(Card);
        // Leaving and returning once more must not pay again; the exact list of events below would
        // show a second payment.
        game.World.SetFocus(false);
        game.World.SetFocus(true);

        Assert.Equal([$"LaunchByNotifyPush:kind{launch}", $"Source coins 500 push {item}"], heard);
        Assert.Equal(500, game.Restart().Wallet.Money);
        Assert.Null(World.FindByName(Card));

        // This is the third run: only the week reminder is left, and not even that once it has brought the player back.
        game.World.SetFocus(false);
        Assert.Equal(
            item == "weekPush" ? [] : ["notify_Week"], game.Services.Reminders.Pending.Select(planned => planned.Reminder.CustomData));
    }

    [Fact]
    public void A_player_who_leaves_during_a_video_is_reminded_too()
    {
        using var game = Playtest.Start(video: null);
        YALTAdsManager.showRewarded(YALTAdsManager.boss, _ => { });
        // Gives the video a second on screen, so that focus is lost while it is showing.
        game.Run(1f);

        game.World.SetFocus(false);

        Assert.Equal(3, game.Services.Reminders.Pending.Count);
    }

    [Fact]
    public void A_broken_counter_date_or_list_of_reminders_counts_as_missing()
    {
        using var game = Playtest.Start(new PlaytestSetup
        {
            Stored = store =>
            {
                store.SetInt("GameSessionCounter", -3);
                store.SetString("GameFirstStartDate", "last Tuesday");
                store.SetString("offline_reminders", "[null, {\"Due\": 4}]");
            },
        });

        var counter = World.Require<IGameSessionsCounter>();
        // The session counter starts afresh at 1 instead of going on from -3, and the unreadable
        // date gives way to the current time. The broken list has no check of its own beyond the
        // game starting with it.
        Assert.Equal((1, Time.UtcNow), (counter.SessionCounter, counter.FirstStartDateTime));
    }
}
