/*
 * Holds the robot to human limits, since other tests judge levels by its results. It measures the
 * gap between presses, the delay before a finished pan is noticed, and whether a level plays out
 * the same after another one.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The robot's wins prove that levels are fair only while it plays no better than a person.</summary>
public sealed class RobotTests : DinerRig
{
    private static readonly LevelSetup Hardest = new(1, 14, 2);

    [Fact]
    public void It_keeps_to_its_pace()
    {
        Game.OpenLevel(Hardest, level => level.NoGarbage = true);
        List<float> presses = [];
        KitchenElement.OnKitchenElementClicked += () => presses.Add(Clock.RealTime);

        new RobotPlayer(Game, new Pace(2.5f)).Play();

        // A pace of 2.5 presses a second means gaps of 1 / 2.5 = 0.4. Pairing each press with the
        // next gives the gaps, and the shortest must match.
        Assert.Equal(0.4f, presses.Zip(presses.Skip(1), (earlier, later) => later - earlier).Min(), 0.01f);
    }

    [Fact]
    public void It_needs_a_moment_to_notice_a_finished_pan()
    {
        Open(level => level.Coins = 5);
        // At 30 presses a second the gap is about 0.03, so the time measured below is almost
        // wholly the noticing.
        var robot = new RobotPlayer(Game, new Pace(30, NoticeSeconds: 1));
        robot.PlayUntil(() => Pan.Cooked);
        var cookedAt = Clock.RealTime;

        robot.PlayUntil(() => !Pan.Cooked);

        Assert.InRange(Clock.RealTime - cookedAt, 1, 1.3f);
    }

    [Fact]
    public void A_seed_plays_the_same_whatever_was_played_before()
    {
        var first = Game.PlayLevel(Hardest);
        Game.PlayLevel(new LevelSetup(1, 5) { Upgrades = Upgrades.All(Game.Restaurant(1)) });

        // Seconds is set to 0 on both sides to leave it out of the comparison.
        Assert.Equal(first with { Seconds = 0 }, Game.PlayLevel(Hardest) with { Seconds = 0 });
    }
}
