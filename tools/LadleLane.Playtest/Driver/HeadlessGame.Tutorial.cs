using LadleLane.Game.Map.Tutorial;

namespace LadleLane.Playtest.Driver;

// The map's tutorial covers the screen, so its targets are pressed through the cover.
public sealed partial class HeadlessGame
{
    /// <summary>What the map's tutorial is pointing at, if anything.</summary>
    public Node? TutorialTarget => Active<TutorialGuide>()?.Target;

    /// <summary>Waits until the tutorial points at something that a player could press.</summary>
    public Node WaitForTutorialTarget()
    {
        PlayUntil(() => TutorialTarget is { IsActive: true } target && Stage.Input.HitTest(target.WorldBounds.Centre)?.Get<TutorialGuide>() is not null
            && Stage.Root.Bounds.Contains(target.WorldBounds.Centre), PatienceSeconds, "the tutorial to point at something");
        return TutorialTarget!;
    }

    /// <summary>Presses where the tutorial points next, and answers with the name of what is there.</summary>
    public string FollowTutorial()
    {
        var target = WaitForTutorialTarget();
        PressAt(target.WorldBounds.Centre);
        return target.Name;
    }
}
