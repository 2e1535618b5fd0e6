namespace LadleLane.Services;

/// <summary>Takes a line for the game's log. A line with an exception reports a defect; one without is a mere warning.</summary>
public delegate void ServiceLog(string message, Exception? exception = null);
