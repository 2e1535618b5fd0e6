/*
 * Draws one card in the strip of worlds that SaveProgressPanel fills. The constructor fixes the
 * card's size and arrangement, and UpdatePanel writes one world's name, coins, stars and level
 * into it. The size constants are public because the strip's scroll step and viewport are worked
 * out from them.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.App.Start;

/// <summary>How far a save has come in one world.</summary>
public sealed class WorldProgressPanel : Component
{
    public const float Width = 526;
    public const float Height = 160;

    private readonly Label worldName = Ui.Heading(size: 36);
    private readonly Label coinsAmount = Ui.Heading(size: 34).NoWiderThan(130);
    private readonly Label lastLevel = Ui.Heading(size: 34);
    private readonly Label totalStars = Ui.Heading(size: 34);
    private readonly Image coin = Ui.Icon(null, 52);

    public WorldProgressPanel() => Node.Sized(Width, Height).With(
        Ui.Art("ui/kit#card-gold", Width, Height),
        worldName.At(0, 40),
        Ui.Row(22, Ui.Amount("dish", lastLevel, 52), Ui.Amount("star", totalStars, 52), Ui.Row(10, coin, coinsAmount)).At(0, -26));

    public void UpdatePanel(WorldData world, int index)
    {
        worldName.Text = $"{Localization.GetString("Label.World")} {index + 1}";
        coin.SetPicture(world.WorldSettings.Assets.WorldGenericCoin);
        coinsAmount.SetNumber(world.Coins);
        totalStars.SetNumber(world.Restaurants.SelectMany(restaurant => restaurant.Levels).Sum(level => level.Stars));

        // The number of restaurants opened, with the furthest level won in any of them.
        var opened = world.Restaurants.Where(restaurant => restaurant.Levels.Count > 0).ToList();
        // Indexes come out restaurant by restaurant, so the last is the highest level won in the
        // last listed restaurant that has a win. Wins up to index 6 in the first and index 2 in
        // the second show "2-3"; with no win the default 0 shows as level 1.
        var levelIndex = opened.SelectMany(restaurant => restaurant.Levels.Index().Where(level => level.Item.Stars > 0).Select(level => level.Index))
            .LastOrDefault();
        lastLevel.Text = $"{opened.Count}-{levelIndex + 1}";
    }
}
