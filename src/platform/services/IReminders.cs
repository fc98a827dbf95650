namespace Cranksprint.Platform.Services;

/// <summary>A note to a player who is away. <paramref name="CustomData"/> comes back when it brings them into the game.</summary>
public sealed record Reminder(string Title, string Text, TimeSpan Delay, string SmallIcon, string LargeIcon, string CustomData);

/// <summary>The device's local notifications.</summary>
public interface IReminders
{
    void Initialize(bool cancelPending);

    void Send(Reminder reminder);

    /// <summary>The custom data of the reminder that opened the game, or "". Each opening is reported once.</summary>
    string TakeOpeningData();
}
