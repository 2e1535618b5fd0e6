using System.Drawing;

namespace LadleLane.Services.Reminders;

/// <summary>Calls the player back at a set time. Nothing reports whether it did.</summary>
public interface IReminders
{
    /// <summary>The reminders that are still to come, soonest first.</summary>
    IReadOnlyList<ScheduledReminder> Scheduled { get; }

    /// <summary>Reminders are shown only while their channel is registered.</summary>
    void RegisterChannel(ReminderChannel channel);

    bool HasChannel(string id);

    /// <summary>The channels registered in this run.</summary>
    IReadOnlyCollection<ReminderChannel> Channels { get; }

    /// <summary>Gives the reminder's id, which is above 0 and never used again; or 0 if it could not be stored.</summary>
    int Schedule(Reminder reminder);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>Where reminders are shown, and how loudly. A desktop window can only ask for attention, whatever these say.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    public ReminderImportance Importance { get; init; } = ReminderImportance.Default;

    public bool CanBypassDnd { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}

public enum ReminderImportance { None = 0, Min = 1, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }

/// <summary>A call back at a time. The icons are named for pictures packed with the game.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTimeUtc, Color Color, string SmallIcon, string LargeIcon);

public sealed record ScheduledReminder(int Id, Reminder Reminder);
