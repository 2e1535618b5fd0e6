using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events;

/// <summary>The stretch of the local calendar in which a route or the festival is on.</summary>
public readonly record struct EventWindow(DateTime Start, DateTime End)
{
    public bool IsOpen => GameController.Instance.GetTimeWithLocalZoneOffset() is var now && Start < now && now < End;

    /// <summary>Null when a date is missing or is no date.</summary>
    public static EventWindow? From(SerializableDateTime? start, SerializableDateTime? end) =>
        start?.IsValidDateTime() == true && end?.IsValidDateTime() == true ? new(start.ToDateTime(), end.ToDateTime()) : null;
}
