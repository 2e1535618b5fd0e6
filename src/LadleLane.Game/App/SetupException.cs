namespace LadleLane.Game.App;

/// <summary>The game cannot start. The message is one sentence, fit to show the player as it is.</summary>
public sealed class SetupException(string message, Exception? cause = null) : Exception(message, cause);
