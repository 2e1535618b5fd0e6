/*
 * Builds the window that shows the lives left, the time to the next one and the two ways to get
 * more. It stores the labels, button and heart image that the panel updates while open, and wires
 * the buttons to OnAskLife and OnRefillButton.
 */
namespace LadleLane.Game.Level.Lives;

public sealed partial class RefillLifePanel
{
    public static RefillLifePanel Build()
    {
        var panel = new RefillLifePanel();
        panel.fillLife = Ui.Icon("heart", 280);
        // The full heart lies inside the empty one, so raising its fill makes the heart look
        // filled from below.
        panel.fillLife.FillFrom = FillFrom.Bottom;
        var heart = Ui.Icon("heart-empty", 280).With(panel.fillLife, panel.livesLeft = Ui.Outlined(size: 110).At(0, 6));
        panel.window = Ui.Window("RefillLife.Title", panel,
            Ui.Well(0, Ui.Row(36,
                heart.Moving(Motions.Pulse),
                Ui.Column(16,
                    Ui.Heading("RefillLife.NextLife").NoWiderThan(460),
                    Ui.Plaque(Ui.Amount("clock", panel.lifeRechargeTimePopUp = Ui.Heading(size: 56).Sized(190, 76), 72)),
                    Ui.Body("RefillLife.Desc", 480)))).Padded(36, 28),
            Ui.Row(28,
                panel.askLifeBtn = Ui.Button("RefillLife.Ask", "friends", Tone.Info, panel.OnAskLife).Named("Ask"),
                Ui.Button(Tone.Go, panel.OnRefillButton,
                    Ui.Outlined("RefillLife.Refill", 42).NoWiderThan(230), Ui.Icon("gem", 60), panel.price = Ui.Outlined(size: 44))
                    .Sized(460, 116).Named("Refill")));
        // Close works through this closer, so it must be set before the panel is used.
        panel.closer = panel.window.WithCloser();
        return panel;
    }
}
