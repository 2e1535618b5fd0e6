namespace LadleLane.Game.Widgets.Currency;

public sealed partial class CurrencyFeedback
{
    /// <summary>The current world's coins, bound for the bar.</summary>
    public static CurrencyFeedback OfCoins(CurrencyUI bar)
    {
        var feedback = Build("coin", bar.CoinIcon).Named("CoinsFeedback");
        feedback.isCoins = true;
        return feedback;
    }

    public static CurrencyFeedback OfGems(CurrencyUI bar) => Build("gem", bar.DiamondIcon).Named("GemsFeedback");

    /// <param name="counter">Where the pictures fly when a burst is given no target.</param>
    public static CurrencyFeedback Build(string icon, IElement? counter = null, int count = 12)
    {
        var feedback = new CurrencyFeedback
        {
            coins = [.. Enumerable.Range(0, count).Select(_ => Ui.Icon(icon, 88))],
            coinsTopBar = counter?.Node,
        };
        feedback.Node.Stretched().Hidden().OnCanvas(Depth.FlyingRewards).With(
            feedback.coinPool = Ui.Layer("Pool", feedback.coins),
            feedback.amountText = Ui.Cheer());
        return feedback;
    }
}
