namespace LadleLane.Playtest.Endure;

/// <summary>The lines that the playing child writes, one for each thing that it holds or is about to do.</summary>
public static class ChildSays
{
    /// <summary>"state TICKS FIGURES": the record now holds these figures, at this game time.</summary>
    public const string State = "state";

    /// <summary>"at TICKS": the game time has reached this, with nothing changed.</summary>
    public const string At = "at";

    /// <summary>"moment KIND": a purchase or a download is about to be written.</summary>
    public const string Moment = "moment";

    /// <summary>"downloaded NAME": a bundle is in the cache.</summary>
    public const string Downloaded = "downloaded";

    /// <summary>"over WHY": the child stopped by itself.</summary>
    public const string Over = "over";
}
