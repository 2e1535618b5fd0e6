namespace LadleLane.Game.App.Start;

/// <summary>Runs the start scene.</summary>
public sealed partial class InitController : Component
{
    /// <summary>The start scene is entered from inside the game: the services run and the save is loaded.</summary>
    public static bool GameRestart { get; set; }

    public static bool ForceCompare { get; set; }
}
