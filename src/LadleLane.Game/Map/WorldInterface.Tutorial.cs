namespace LadleLane.Game.Map;

// The tutorial that runs on the map.
public sealed partial class WorldInterface
{
    public bool IsTutorialRunning { get; private set; }

    public void ShowTravelTutorial() => IsTutorialRunning = false;
}
