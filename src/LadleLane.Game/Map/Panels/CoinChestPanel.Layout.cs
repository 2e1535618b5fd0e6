/*
 * Lays out the coin chest window, with the chest beside the description, the coin range and the
 * watch button. The range is printed from LeastCoins and MostCoins, the same constants that
 * GetRandomCoins draws from.
 */
namespace LadleLane.Game.Map.Panels;

public sealed partial class CoinChestPanel
{
    public static CoinChestPanel Build()
    {
        var panel = new CoinChestPanel();
        Ui.Window("CoinChest.Title", panel,
                Ui.Row(56,
                    Ui.Showcase(Ui.Icon("ui/rewards#chest-closed", 380).Moving(Motions.Wiggle)),
                    Ui.Column(32,
                        Ui.Body("CoinChest.Desc", 520),
                        Ui.Well(0, Ui.Row(16, ReplaceCoin.Icon(88), Ui.Cheer().Saying($"{LeastCoins} – {MostCoins}"))).Padded(40, 18),
                        Ui.Button("Map.Watch", "video", Tone.Premium, panel.OnWatchAdButton).Moving(Motions.Pulse))))
            .WithRibbon(Tone.Gold).WithCloser();
        return panel;
    }
}
