/*
 * Builds the node tree of an achievement tile and stores the parts that the tile's other methods
 * update. The claim button and the complete banner can share the right side because
 * UpdateAchievement shows just one of them, and the feedback icon sits centred on the cup to
 * present the next medal there.
 */
namespace LadleLane.Game.Rewards.Achievements;

public sealed partial class Achievement
{
    /// <summary>
    /// The achievements window derives its list width and scroll hints from this.
    /// </summary>
    public static readonly Vector2 Size = new(1060, 190);

    public static Achievement Build()
    {
        var tile = new Achievement();
        tile.Sized(Size).With(
            Ui.Art("ui/kit#card", Size.X, Size.Y),
            tile.cupImage = Ui.Icon(null, 124).At(-440, 0),
            tile.tittle = Ui.Heading(size: 36).NoWiderThan(560).Docked(Anchor.TopLeft, 170, 14),
            tile.description = Ui.Caption().Sized(560, 0).Aligned(Anchor.TopLeft).Docked(Anchor.TopLeft, 170, 60),
            tile.progressSlider = Ui.Bar(520, 40, label: tile.progress = Ui.Outlined(size: 26)).Docked(Anchor.BottomLeft, 170, 14),
            tile.claimButton = Ui.Button("Label.Claim", Tone.Go, tile.ClaimAchievement).Named("Claim").Sized(260, 100).Docked(Anchor.Right, 28, 0),
            tile.completeBanner = Ui.Row(10, Ui.Icon("check", 72), Ui.Outlined("Achievement.Complete", 40)).Named("Finished").Docked(Anchor.Right, 40, 0).Node,
            tile.feedback = Ui.Icon(null, 170).At(-440, 0).Moving(Motions.PopIn).Hidden());
        return tile;
    }
}
