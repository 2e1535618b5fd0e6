/*
 * Builds one window that holds both reward forms, a column for a level reward and one for the
 * final reward, above a shared claim button. ShowReward later shows one column, hides the other
 * and fills the visible one's row with tiles. Build fills in the panel it is given and returns it
 * as its own type, so a derived panel needs no cast.
 */
namespace LadleLane.Game.Events;

public abstract partial class EventRewardsPanel
{
    private readonly Lineup nonFinalRewardsParent = Ui.Row(24);
    private readonly Lineup finalRewardsParent = Ui.Row(20);
    private Node nonFinalRewardPanel = null!, finalRewardPanel = null!;
    private WindowCloser closer = null!;

    /// <param name="panel">The event's panel, still empty.</param>
    /// <param name="name">The window's name.</param>
    /// <param name="title">The ribbon's text.</param>
    /// <param name="levelText">What a level reward says.</param>
    /// <param name="finalText">What the final reward says.</param>
    protected static TPanel Build<TPanel>(TPanel panel, string name, string title, string levelText, string finalText)
        where TPanel : EventRewardsPanel
    {
        panel.nonFinalRewardPanel = Ui.Column(24,
            Ui.Showcase(Ui.Icon("gift", 180).Moving(Motions.Bob)),
            Ui.Body(levelText, 620),
            panel.nonFinalRewardsParent).Named("LevelReward").Node;
        panel.finalRewardPanel = Ui.Column(24,
            Ui.Showcase(Ui.Icon("trophy", 180).Moving(Motions.Bob)),
            Ui.Body(finalText, 620),
            panel.finalRewardsParent).Named("FinalReward").Node;
        // The window has no close button; ClaimReward grants the bundle first and then closes it
        // through this closer.
        panel.closer = Ui.Window(title, panel,
                panel.nonFinalRewardPanel, panel.finalRewardPanel,
                Ui.Button("Label.Claim", Tone.Go, panel.ClaimReward).Named("Claim").Moving(Motions.Pulse))
            .WithRibbon(Tone.Gold, 760).WithCloser(closeButton: false);
        panel.Node.Named(name);
        return panel;
    }
}
