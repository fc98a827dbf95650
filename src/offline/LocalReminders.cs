using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>A reminder and its time, in UTC.</summary>
public sealed record PlannedReminder(Reminder Reminder, DateTime Due);

/// <summary>
/// Keeps reminders in the store. A closed game cannot notify anyone, so the latest one that fell due is shown as a card when
/// the player is back, and a click on the card counts as opening the game from it.
/// </summary>
public sealed class LocalReminders : IReminders
{
    private const string Key = "offline_reminders";

    private SceneObject? _card;
    private string _openingData = "";

    public IReadOnlyList<PlannedReminder> Pending => [.. Store.GetRecord<PlannedReminder?[]>(Key)?.OfType<PlannedReminder>() ?? []];

    private static Store Store => World.Current.Store;

    /// <summary>It takes the place of a pending reminder with the same custom data.</summary>
    public void Send(Reminder reminder) => Keep(Pending
        .Where(planned => planned.Reminder.CustomData != reminder.CustomData)
        .Append(new PlannedReminder(reminder, Time.UtcNow + reminder.Delay)));

    public void Initialize(bool cancelPending)
    {
        var byIsDue = Pending.ToLookup(planned => planned.Due <= Time.UtcNow);
        Keep(cancelPending ? [] : byIsDue[false]);
        if (byIsDue[true].MaxBy(planned => planned.Due) is { } latest)
        {
            ShowCard(latest.Reminder);
        }
    }

    public string TakeOpeningData()
    {
        var data = _openingData;
        _openingData = "";
        return data;
    }

    private static void Keep(IEnumerable<PlannedReminder> reminders) => Store.SetRecord(Key, reminders.ToArray());

    private void ShowCard(Reminder reminder)
    {
        RemoveCard();
        _card = Backstage.Show(Overlay.Reminder, screen =>
        {
            var card = Backstage.House.BuildReminderCard(screen, reminder);
            Backstage.OnClick(card.CloseButton, RemoveCard);
            Backstage.OnClick(card.Card, () => OpenFrom(reminder));
        });
    }

    private void OpenFrom(Reminder reminder)
    {
        RemoveCard();
        _openingData = reminder.CustomData;

        // The game looks for an opening reminder whenever it comes to the front.
        World.Current.SetFocus(false);
        World.Current.SetFocus(true);
    }

    private void RemoveCard()
    {
        Backstage.Remove(_card);
        _card = null;
    }
}
