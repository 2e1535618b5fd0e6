/*
 * Builds the letter window: a time stamp, the message, a grid of possible rewards and one button.
 * Each reward has its own entry from the start, and its amount label is stored in a field for the
 * envelope to fill. The envelope art is added to the finished frame, outside the column of
 * contents.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Social;

public sealed partial class MailEnvelope
{
    private const float Width = 900;
    private const float MessageHeight = 200;
    private const float CellHeight = 85.7f;
    private const float CellGap = 12;
    private const int Columns = 4;
    /// <summary>
    /// Room for three rows of cells and the two gaps between them: 3 × 85.7 + 2 × 12 = 281.1. At
    /// four columns that holds twelve entries, five of them fixed, which leaves seven for boosts.
    /// </summary>
    private const float RewardsHeight = 3 * CellHeight + 2 * CellGap;

    public static MailEnvelope Build()
    {
        var envelope = new MailEnvelope();
        envelope.body = Ui.Body(width: Width - 60).Aligned(Anchor.TopLeft);
        envelope.messageRect = Ui.Area(Width, MessageHeight, envelope.body.Docked(Anchor.TopLeft, 30, 16)).Named("Message");
        envelope.coinIcon = Ui.Icon("coin", 64);
        envelope.gemsAmount = Entry(out var gems, Ui.Icon("gem", 64));
        envelope.coinsAmount = Entry(out var coins, envelope.coinIcon);
        envelope.heartAmount = Entry(out var hearts, Ui.Icon("heart", 64));
        // ToArray matters: the result is read twice, and a lazy query would build the entries
        // twice, leaving pwupAmount with labels that are not in the grid. The labels follow the
        // order of Enum.GetValues.
        var boosts = Enum.GetValues<POWERUPS>().Select(boost => (Amount: Entry(out var entry, Ui.Icon(RewardIcons.Of(boost), 64)), Entry: entry)).ToArray();
        envelope.pwupAmount = [.. boosts.Select(boost => boost.Amount)];
        envelope.infHeartAmount = Entry(out var infinite, Ui.Icon("heart-infinite", 64));
        envelope.cakesAmount = Entry(out var cakes, Ui.Icon("cake", 64));
        envelope.gridLayoutGroup = new Grid(Columns) { Gap = CellGap, CentresLastRow = true }
            .With([gems, coins, hearts, .. boosts.Select(boost => boost.Entry), infinite, cakes]);
        envelope.rewardsPanel = Ui.Well(0, envelope.gridLayoutGroup).Named("Rewards").Node;
        envelope.rewardsRect = Ui.Area(Width, RewardsHeight, envelope.rewardsPanel).Named("RewardsArea");
        envelope.btn = Ui.Button("Label.Claim", Tone.Go, null).Named("EnvelopeButton");
        envelope.window = Ui.Window(null, envelope,
            envelope.timeStamp = Ui.Caption().Named("TimeStamp"),
            envelope.messageRect,
            envelope.rewardsRect,
            envelope.btn).WithRibbon(Tone.Gold, 760);
        envelope.art = ChangeSibling.Build(240);
        // The animator is taken from the art's own node, so the art must be built first and carry
        // one.
        envelope.anim = envelope.art.Node.Get<Animator>()!;
        envelope.window.Frame.Node.Add(envelope.art.Floating().At(Anchor.TopLeft, -90, -110));
        envelope.window.WithCloseButton(envelope.CloseEnvelope);

        // A news item's date makes the letter a line taller: lowered a little, its ribbon stays clear of the currency bar.
        envelope.window.Frame.At(0, -44);
        envelope.Node.Named("MailEnvelope");
        return envelope;
    }

    /// <summary>
    /// Gives back the two halves apart: the label for the field that sets the amount, the row for
    /// the grid.
    /// </summary>
    private static Label Entry(out Lineup entry, Image icon)
    {
        var label = Ui.Outlined(size: 40);
        entry = Ui.Row(8, icon, label).Sized(190, CellHeight).Named("Reward");
        return label;
    }
}
