using LadleLane.Game.Map.Tutorial;

namespace LadleLane.Game.Map;

// The tutorial that runs on the map.
public sealed partial class WorldInterface
{
    public TutorialManager TutorialManager { get; private set; } = null!;

    public bool IsTutorialRunning => TutorialManager.CurrentSequence is not null;

    public void ShowTravelTutorial() => TutorialManager.ShowTravelTutorial();

    /// <summary>The first side button of a slot, if it has any.</summary>
    public Button? SideButtonIn(SideSlot slot) => sideButtons.Keys.FirstOrDefault(button => sideButtons[button] == slot)?.Find<Button>();

    partial void AddTutorial() => TutorialManager = Node.Add(TutorialManager.Build(this));

    partial void InitTutorial() => TutorialManager.Init();
}
