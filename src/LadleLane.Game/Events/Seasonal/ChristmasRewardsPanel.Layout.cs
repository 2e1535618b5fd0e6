/*
 * Builds the window around an empty reward grid, which FillRewards fills from the route's totals
 * when the panel is first shown.
 */
namespace LadleLane.Game.Events.Seasonal;

public sealed partial class ChristmasRewardsPanel
{
    private const float TileSize = 150;
    private const int TilesPerRow = 4;

    /// <summary>
    /// Kept in a field because FillRewards clears and refills it after Build has returned.
    /// </summary>
    private readonly Grid christmasRewards = Ui.Grid(TilesPerRow, 18);

    public static ChristmasRewardsPanel Build()
    {
        var panel = new ChristmasRewardsPanel();
        Ui.Window("Christmas.RewardsTitle", panel,
                Ui.Body("Christmas.RewardsDesc", 660),
                panel.christmasRewards.Named("ChristmasRewards"))
            .WithRibbon(Tone.Stop, 720).WithCloser();
        panel.Node.Named(nameof(ChristmasRewardsPanel));
        return panel;
    }
}
