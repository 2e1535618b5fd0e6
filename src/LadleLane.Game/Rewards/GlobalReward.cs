/*
 * Presents a bundle of rewards in one pop-up, whichever source it comes from. Each Show method
 * turns its source into Contents and passes it to Present, which resets the tiles, the slots and
 * the button and plays Open. The claim button then plays Claim, whose clip starts the flight, and
 * the pop-up hides itself and runs the close callback at the end. The same tiles serve each
 * reward, so Present must undo whatever the last flight left behind.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards;

/// <summary>Shows a bundle of rewards as tiles that fly home once claimed. The caller has granted them, unless a method says otherwise.</summary>
public sealed partial class GlobalReward(CurrencyUI currency) : Component
{
    private const string DefaultTop = "ui/rewards#chest-open";
    private const string DefaultBot = "ui/kit#well";
    private const float TilesAtFullSize = 9.5f;

    private readonly RewardElement coins = Tile("Coins");
    private readonly RewardElement gems = Tile("Gems");
    private readonly RewardElement hearts = Tile("Hearts");
    private readonly RewardElement infLives = Tile("InfiniteLives");
    /// <summary>
    /// Tile i stands for (POWERUPS)i, so the enum has to count up from zero without gaps.
    /// </summary>
    private readonly RewardElement[] powerups = [.. Enum.GetNames<POWERUPS>().Select(Tile)];
    private Lineup tileRow = null!;
    private Image rewardTop = null!;
    private Image rewardBot = null!;
    private Label messageText = null!;
    private Node powerupsInventory = null!;
    private Animator animator = null!;
    /// <summary>
    /// Holds the callbacks owed at the next close. It may hold more than one if a reward arrived
    /// while the last was leaving.
    /// </summary>
    private Action? onClosePanel;

    public CurrencyUI CurrencyUI => currency;

    public Button ClaimButton { get; private set; } = null!;

    public void ShowGemIAP(InApp inApp) => Present(new Contents(inApp.Amount, inApp.InfLivesMinutes, []));

    public void ShowBundleIAP(BundleInApp bundle) => Present(new Contents(bundle.GemAmount, bundle.MinsInfiniteHats, bundle.Powerups));

    public void ShowEventReward(SerializableGameEventReward eventReward) =>
        Present(new Contents(eventReward.Gems, eventReward.InfiniteHatsTime, eventReward.Boosts ?? []));

    public void ShowWelcomeBack(DailyLoginReward reward, Action? onClose) => Present(Contents.Of(reward), onClose);

    /// <summary>Grants the reward and shows it.</summary>
    /// <param name="top">The illustration over the tiles.</param>
    /// <param name="bot">The sliced panel behind them.</param>
    public void ShowFoodFestivalReward(DailyLoginReward reward, bool final, Action? onClose, string top = DefaultTop, string bot = DefaultBot)
    {
        // Must come before ConsumeReward, so that the gem counter does not rise until the gems
        // land.
        if (reward.Gems > 0)
            currency.DontUpdateNextGems();
        reward.ConsumeReward();
        Present(Contents.Of(reward), onClose, top, bot);
        // Set after Present, which hides the message for each reward.
        messageText.Text = Localization.GetString(final ? "FoodFestival.FinalReward" : "FoodFestival.NonFinalReward");
        messageText.Show();
    }

    public void OnClaimButton()
    {
        // Hidden at once, so one reward can be claimed once. The boost slots take its place, and
        // only if the bundle holds a boost.
        ClaimButton.Hide();
        powerupsInventory.SetShown(powerups.Any(tile => tile.Node.IsShown));
        animator.Play("Claim");
    }

    private void Present(Contents contents, Action? onClose = null, string top = DefaultTop, string bot = DefaultBot)
    {
        // Comes first: a flight still running would go on moving the tiles filled below and then
        // hide the new reward.
        CutFlightShort();
        onClosePanel += onClose;
        rewardTop.SetPicture(top);
        rewardBot.SetPicture(bot);
        messageText.Hide();
        powerupsInventory.Hide();
        tileRow.IsEnabled = true;
        Fill(coins, GameController.Instance.CurrentWorldAssetBundle.WorldShinyCoin, contents.Coins);
        Fill(gems, RewardIcons.Gem, contents.Gems);
        Fill(hearts, RewardIcons.Heart, contents.Hearts);
        Fill(infLives, RewardIcons.InfiniteLives, contents.InfiniteMinutes);
        foreach (var (index, tile) in powerups.Index())
        {
            // A short or empty array gives 0 for the missing boosts, and Fill hides those tiles.
            // Purchases without boosts rely on this.
            Fill(tile, RewardIcons.Of((POWERUPS)index), contents.Powerups.ElementAtOrDefault(index));
            rewardInventoryPowerup[index].Hide();
        }
        // Shrinks a crowded row. The count includes the panel behind the tiles: eight tiles make
        // nine children and stay at full size, while nine tiles make ten and give 9.5 / 10 = 0.95.
        tileRow.Scaled(Math.Min(1, TilesAtFullSize / tileRow.Node.Children.Count(child => child.IsShown)));
        ClaimButton.Show();
        this.Show();
        animator.Play("Open");
        AudioManager.Instance?.PlayUiClip("reward-big");
    }

    /// <summary>
    /// The scale goes back to 1 because a flight leaves the tile shrunken. An amount of zero or
    /// less hides it, which also keeps it out of the flight.
    /// </summary>
    private static void Fill(RewardElement tile, string icon, int amount) => tile.SetPanel(icon, amount).Scaled(1).SetShown(amount > 0);

    /// <summary>
    /// Gems and InfiniteMinutes are both plain numbers side by side, so swapping them at a call
    /// would still compile. Coins and hearts default to 0 for sources that do not carry them.
    /// </summary>
    private sealed record Contents(int Gems, int InfiniteMinutes, int[] Powerups, int Coins = 0, int Hearts = 0)
    {
        public static Contents Of(DailyLoginReward reward) =>
            new(reward.Gems, reward.InfiniteLivesTime, reward.GetPowerupArray(), reward.Coins, reward.Hearts);
    }
}
