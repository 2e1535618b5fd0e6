using LadleLane.Game.Player;

namespace LadleLane.Game.Shop.Cards;

/// <summary>Lists what a bundle holds: its gems, and under them each boost and the minutes of infinite lives.</summary>
/// <param name="boostPrefix">Written in front of each boost's amount.</param>
/// <param name="minutesPrefix">Written in front of the minutes.</param>
public sealed class BundleContents(string boostPrefix = "", string minutesPrefix = "", float scale = 1) : IElement
{
    private readonly Lineup lines = Ui.Column(4 * scale * scale);

    public Node Node => lines.Node;

    public void Fill(BundleInApp bundle)
    {
        var boosts = bundle.Powerups.Index().Where(boost => boost.Item > 0)
            .Select(boost => Extra(RewardIcons.Of((POWERUPS)boost.Index), $"{boostPrefix}{boost.Item}"));
        var lives = bundle.MinsInfiniteHats > 0 ? Extra(RewardIcons.InfiniteLives, minutesPrefix + RewardIcons.Minutes(bundle.MinsInfiniteHats)) : null;
        Node.DestroyChildren();
        lines.With(
            bundle.GemAmount > 0 ? Ui.Amount("gem", Ui.Heading(size: 46 * scale).Saying($"{bundle.GemAmount:N0}"), 54 * scale) : null,
            Ui.Row(6 * scale, boosts.Append(lives)));
    }

    private Node Extra(string icon, string amount) => Ui.Area(82 * scale, 84 * scale,
        Ui.Icon(icon, 68 * scale).Docked(Anchor.Top),
        Ui.Outlined(size: 28 * scale).Saying(amount).At(Anchor.Bottom, 0, 14 * scale));
}
