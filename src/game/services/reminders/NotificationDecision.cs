/*
 * Carries the outcome of a test into the reminders: executing a decision stores its variant in
 * NotifyManager, which reads it when it picks the text row for the next reminder it sends.
 */
using Cranksprint.Gameplay.Shell.Remote;

namespace Cranksprint.Gameplay.Services.Reminders;

public enum NotifyABType
{
    Default,
    A,
    B,
}

/// <summary>A variant of the "PushNotify" test: it chooses the reminders' wording.</summary>
public abstract class NotificationDecision(NotifyABType variant) : Decision
{
    public override void Execute() => World.Require<NotifyManager>().ABType = variant;
}

public sealed class NotificationDefault() : NotificationDecision(NotifyABType.Default);

public sealed class NotificationA() : NotificationDecision(NotifyABType.A);

public sealed class NotificationB() : NotificationDecision(NotifyABType.B);
