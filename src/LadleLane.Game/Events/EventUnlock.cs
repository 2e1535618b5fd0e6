using LadleLane.Game.Player;

namespace LadleLane.Game.Events;

/// <summary>The routes and the festival open together, with two stars on the seventh level of the first restaurant.</summary>
internal static class EventUnlock
{
    public const int Level = 6;
    public const int Stars = 2;

    public static bool IsReached(PlayerProgressData progress) => progress.GetStarsInLevel(0, 0, Level) >= Stars;
}
