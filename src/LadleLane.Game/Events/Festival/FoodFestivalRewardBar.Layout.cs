/*
 * Builds the upright bar that measures passed levels against the reward markers. Build makes a
 * gift icon with a count and a tick for each entry of levelsForReward, sets it at its share of the
 * bar's height and ties a press on it to ShowReward. The fills and the number get their values
 * later, from UpdateRewardBar or UpdateRewardBarForWinPanel.
 */
namespace LadleLane.Game.Events.Festival;

public sealed partial class FoodFestivalRewardBar
{
    private const float Height = 500;
    private const float Width = 64;

    private readonly Image progressBar = new Image("ui/kit#fill-premium") { FillFrom = FillFrom.Bottom, KeepsShape = false }.Sized(Width - 16, Height - 16);
    private readonly Image frontProgressBar = new Image("ui/kit#fill-gold") { FillFrom = FillFrom.Bottom, KeepsShape = false, Tint = Color.White.WithAlpha(0.35f) }
        .Sized(Width - 16, Height - 16);
    private readonly Label progressAmount = Ui.Outlined(size: 40);
    private readonly Lineup rewardTiles = Ui.Row(10);
    /// <summary>
    /// Runs parallel to ticks and amountText: one entry per reward, in the order of
    /// levelsForReward. UpdateTicks uses one index for all three, so their lengths must match.
    /// </summary>
    private Image[] rewardTransforms = [];
    private Image[] ticks = [];
    private Label[] amountText = [];
    private Lineup rewardBubbleParent = null!;

    /// <param name="levelsForReward">The counts at which the rewards fall due.</param>
    /// <param name="levels">How many levels the festival has.</param>
    public static FoodFestivalRewardBar Build(IReadOnlyList<int> levelsForReward, int levels)
    {
        var bar = new FoodFestivalRewardBar();
        bar.ticks = [.. levelsForReward.Select(_ => Ui.Icon("check", 60).Named("Tick").Hidden())];
        bar.amountText = [.. levelsForReward.Select(count => Ui.Outlined(size: 30).At(Anchor.Bottom, 0, -6))];
        foreach (var (label, count) in bar.amountText.Zip(levelsForReward))
            label.Text = $"{count}";
        // Needs amountText and ticks filled already, as it picks from both by index. Height is a
        // float, so the division keeps its fraction: count 10 of 40 levels gives 500 * 10 / 40 -
        // 40 = 85 above the bottom, and the full 40 gives 460. Levels must be above zero.
        bar.rewardTransforms = [.. levelsForReward.Select((count, index) =>
            Ui.Icon("gift", 96).Named($"FestivalReward{index + 1}").With(bar.amountText[index], bar.ticks[index])
                .At(Anchor.Bottom, 0, Height * count / levels - 40))];
        // Only the resting place: ShowReward moves the bubble to the height of the pressed marker
        // before showing it.
        bar.rewardBubbleParent = Ui.Bubble(Anchor.Right, bar.rewardTiles).Named("FestivalRewardBubble").Pivoted(Anchor.Right)
            .At(Anchor.Left, -30, 0).Moving(Motions.PopIn).Hidden();
        var track = Ui.Art("ui/kit#track", Width, Height).With(bar.progressBar, bar.frontProgressBar);
        bar.Named("FestivalRewardBar").With(
            Ui.Column(28, track, Ui.Pill("festival", bar.progressAmount, 170)),
            bar.rewardBubbleParent);
        // Each pass has its own index variable, so every press handler keeps the number of its own
        // marker.
        foreach (var (index, marker) in bar.rewardTransforms.Index())
            track.With(Ui.Pressable(marker, () => bar.ShowReward(index)).Silent());
        return bar;
    }
}
