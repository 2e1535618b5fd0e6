/*
 * Builds the reward pop-up and the animations that drive it. Build fills the fields the other
 * methods rely on, names the nodes the clips move, and registers the Open, Claim and Close states
 * that are played by name elsewhere in the class. The Claim clip itself calls DoFeedback, so the
 * flight of the tiles begins from the animation and not from the button.
 */
namespace LadleLane.Game.Rewards;

public sealed partial class GlobalReward
{
    /// <summary>
    /// The illustration swells to 1.2 and settles by 0.35 s, while the panel behind the tiles fades
    /// from 0.2 s to the clip's end. Top and Bot are names given in Build, and must change together
    /// with it.
    /// </summary>
    private static readonly Clip Claiming = new Clip(0.6f)
        .Scale("Top", (0, 1), (0.12f, 1.2f), (0.35f, 1))
        .Opacity("Bot", (0.2f, 1), (0.6f, 0));

    /// <summary>
    /// Bot is held at zero because the Claim clip has already faded it; without that track it could
    /// show again during the close. The length is the same constant ClosePanelAfterSeconds waits
    /// for before hiding the pop-up.
    /// </summary>
    private static readonly Clip Closing = new Clip(ClosingSeconds)
        .Opacity("Bot", (0, 0))
        .Opacity("Backdrop", (0.1f, 1), (0.45f, 0))
        .Opacity("Frame", (0, 1), (0.3f, 0))
        .Scale("Frame", (0, 1), (0.3f, 0.75f));

    private static readonly ParticleStyle Confetti = new("ui/effects#confetti")
    {
        Rate = 14,
        Lifetime = (2.5f, 4),
        Direction = (240, 300),
        Speed = (120, 260),
        Size = (22, 38),
        Spin = (-240, 240),
        Gravity = 60,
        Colors = [Theme.Gold, Color.Hex(0xff6b5e), Color.Hex(0x5ec4f5), Color.Hex(0x8fdc3c), Color.Hex(0xc77dff)],
        RealTime = true,
    };

    /// <summary>Built hidden, on a canvas of its own over the windows.</summary>
    /// <param name="currency">The screen's bar, where the rewards land.</param>
    public static GlobalReward Build(CurrencyUI currency)
    {
        var popUp = new GlobalReward(currency);
        // The panel goes in first so that the tiles are drawn over it. It is a child of the row
        // like them, and so is part of the count by which Present scales the row.
        popUp.tileRow = Ui.Row(20).Padded(32)
            .With(popUp.rewardBot = new Image().Named("Bot").Stretched())
            .With([popUp.coins, popUp.gems, popUp.hearts, popUp.infLives, .. popUp.powerups]);
        var frame = Ui.Column(14,
            Ui.Showcase(popUp.rewardTop = Ui.Icon(null, 320).Named("Top")),
            Ui.Ribbon(Ui.Text(Theme.Title, "GlobalReward.Title"), 720, Tone.Gold),
            popUp.messageText = Ui.Outlined().NoWiderThan(1400),
            Ui.Area(0, 0),
            popUp.tileRow,
            Ui.Area(0, 150,
                popUp.powerupsInventory = Ui.Row(24, popUp.rewardInventoryPowerup).Named("Inventory").Node,
                popUp.ClaimButton = Ui.Button("Label.Claim", Tone.Go, popUp.OnClaimButton).Named("Claim").Moving(Motions.Pulse)));
        // It pops as windows do, and is seen whole or not at all.
        frame.Node.MovesAsOne = true;
        // DoFeedback is called 0.25 s into the Claim clip, when the panel has just begun to fade.
        popUp.animator = new Animator { RealTime = true }
            .State("Open", Window.Opening)
            .State("Claim", Claiming.Calls(0.25f, popUp.DoFeedback))
            .State("Close", Closing);
        popUp.Node.Stretched().Hidden().OnCanvas(Depth.Rewards)
            .With(Ui.Backdrop(), new Particles(Confetti).Sized(1800, 0).At(Anchor.Top, 0, 20), frame.Named("Frame").At(0, -24), popUp.coinsFeedback, popUp.gemsFeedback)
            .Carrying(popUp.animator);
        return popUp;
    }

    private static RewardElement Tile(string name) => new RewardElement().Named(name);
}
