namespace LadleLane.Game.Widgets;

/// <summary>The order of the canvases, back to front. A scene's own nodes lie beneath them all, in tree order.</summary>
public static class Depth
{
    public const int Windows = 100;
    public const int Rewards = 200;
    public const int CurrencyBar = 210;
    public const int FlyingRewards = 220;
    public const int Tutorial = 300;
    public const int SceneCover = 350;
    public const int PopUps = 400;
    public const int Loading = 500;
    public const int ServiceDialogs = 600;
    public const int Debug = 700;
}
