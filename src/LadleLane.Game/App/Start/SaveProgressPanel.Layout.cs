/*
 * Lays out one side of the conflict window and holds the widgets that the rest of the class fills.
 * Build creates the panel with its labels, places them in a well with the strip of worlds and the
 * choose button, and attaches the panel last. UpdatePanel then writes a save into those same
 * labels, while Update polls the scroll view and arrows that Build has stored.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

public sealed partial class SaveProgressPanel
{
    private const float RowGap = 20;
    /// <summary>
    /// The distance from one world to the next, 526 + 20 = 546. ScrollBy snaps to multiples of it,
    /// so one step right from offset 600 ends at 1092.
    /// </summary>
    private const float RowStep = WorldProgressPanel.Width + RowGap;

    private readonly Label gemsAmount = Amount();
    private readonly Label cakeAmount = Amount();
    private readonly Dictionary<POWERUPS, Label> boostAmounts = Enum.GetValues<POWERUPS>().ToDictionary(boost => boost, _ => Amount());
    private readonly Lineup worldsProgress = Ui.Row(RowGap);
    private readonly Label noWorlds = Ui.Body("Conflict.NotStarted", WorldProgressPanel.Width);
    /// <summary>
    /// Build assigns this and the two arrows during layout, and Update reads them without a null
    /// check, so a panel has to come from Build.
    /// </summary>
    private ScrollView viewPort = null!;
    private Button scrollLeft = null!;
    private Button scrollRight = null!;

    public static SaveProgressPanel Build(string titleKey, string icon)
    {
        var panel = new SaveProgressPanel();
        var side = Ui.Well(20,
            Ui.Amount(icon, Ui.Heading(titleKey, 46), 84),
            Ui.Grid(3, 12,
            [
                Tile(RewardIcons.Gem, panel.gemsAmount),
                Tile(RewardIcons.Cake, panel.cakeAmount),
                .. panel.boostAmounts.Select(boost => Tile(RewardIcons.Of(boost.Key), boost.Value)),
            ]),
            Ui.Area(730, WorldProgressPanel.Height,
                panel.noWorlds,
                panel.viewPort = Ui.Scroll(WorldProgressPanel.Width, WorldProgressPanel.Height, panel.worldsProgress, Axis.Horizontal),
                panel.scrollLeft = Ui.RoundButton("back", Tone.Info, () => panel.ScrollBy(-1)).Docked(Anchor.Left),
                panel.scrollRight = Ui.RoundButton("next", Tone.Info, () => panel.ScrollBy(1)).Docked(Anchor.Right)),
            Ui.Button("Conflict.Choose", Tone.Go, panel.ChooseProgress).Sized(460, Theme.ButtonSize.Y));
        return side.Node.Attach(panel);
    }

    private static Label Amount() => Ui.Heading(size: 36).NoWiderThan(130);

    private static Image Tile(string icon, Label amount) =>
        Ui.Art("ui/kit#card", 234, 88).With(Ui.Icon(icon, 66).Docked(Anchor.Left, 14, 2), amount.At(36, 2));
}
