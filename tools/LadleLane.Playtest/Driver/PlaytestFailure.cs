namespace LadleLane.Playtest.Driver;

/// <summary>The game did not do what a player could expect of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
