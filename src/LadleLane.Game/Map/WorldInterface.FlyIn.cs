/*
 * Sends a won level's gains flying from a point on the map to the counters they belong to. The
 * normal run turns input off, waits, launches the piggy bank's gems and the event's tokens, and
 * ends in FinishRewardFeedback, which gives input back and raises OnFinishRewardFeedback. The
 * tutorial run launches coins and gems too, but never touches input or that event. A counter
 * changes when the first piece of its burst arrives, through a handler added just before launch.
 */
namespace LadleLane.Game.Map;

// After a won level, its gains fly from the restaurant to their counters.
public sealed partial class WorldInterface
{
    private const float FlyInDelay = 0.7f;

    private CurrencyFeedback piggyBankFeedback = null!;
    private CurrencyFeedback gameEventFeedback = null!;
    /// <summary>
    /// True while this hub has input switched off, so that ReleaseInput gives back only what was
    /// taken here.
    /// </summary>
    private bool holdsInput;

    public static event Action? OnFinishRewardFeedback;

    /// <summary>Flies the piggy bank's gems and the event's tokens, with input off until the first of them has landed.</summary>
    public void ShowRewardsFromLastLevel(Vector2 origin) => Run(FlyInRewards(origin));

    /// <summary>Flies the level's coins and gems as well, leaves input on and reports no end.</summary>
    public void ShowRewardsFromLastLevelWithTutorial(Vector2 origin) => Run(FlyInForTutorial(origin));

    /// <summary>
    /// Can be called with no input held: the release then does nothing, but the event is still
    /// raised.
    /// </summary>
    public void FinishRewardFeedback()
    {
        ReleaseInput();
        OnFinishRewardFeedback?.Invoke();
    }

    public void UpdatePiggyBankValues() => PiggyBankController.UpdateValues();

    private void AddFlyIn() => Node.With(piggyBankFeedback = CurrencyFeedback.Build("gem", count: 8), gameEventFeedback = CurrencyFeedback.Build("dish"));

    private IEnumerator<Wait> FlyInRewards(Vector2 origin)
    {
        holdsInput = true;
        Stage.Current.Input.IsEnabled = false;
        yield return Wait.Seconds(FlyInDelay);

        var piggy = FlyPiggyGems(origin);
        if (Player.GameEvent.Count > 0)
            Log.Info($"GAMEEVENT count for feedback: {Player.GameEvent.Count}");
        var tokens = FlyEventTokens(origin);
        // One burst alone ends the feedback: the piggy bank's if it flew, otherwise the tokens'.
        // With neither in the air it ends at once, or input would stay off.
        if ((piggy ?? tokens) is { } first)
            first.OnAnimationFinished += FinishRewardFeedback;
        else
            FinishRewardFeedback();
    }

    private IEnumerator<Wait> FlyInForTutorial(Vector2 origin)
    {
        yield return Wait.Seconds(FlyInDelay);
        if (Hub.GetLastGameGems() > 0)
            FlyGems(origin);
        if (Hub.GetLastGameCoins() > 0)
        {
            coinsFeedback.OnFirstArrive += UpdateCurrencyValues;
            coinsFeedback.ShowCoinsFrom(origin);
        }

        FlyPiggyGems(origin);
        // A stricter test than the normal run's, which relies only on the count that
        // FlyEventTokens checks itself.
        if (Player.GameEvent.IsUnlocked() && !Player.GameEvent.IsEventCompleted())
            FlyEventTokens(origin);
    }

    /// <returns>The burst, if there was anything to fly.</returns>
    private CurrencyFeedback? FlyPiggyGems(Vector2 origin)
    {
        if (!Hub.PiggyBank.HasAddedGemsInlastLevel)
            return null;
        piggyBankFeedback.OnFirstArrive += UpdatePiggyBankValues;
        piggyBankFeedback.ShowCoinsFromTo(origin, PositionOf(SideSlot.PiggyBank));
        return piggyBankFeedback;
    }

    private CurrencyFeedback? FlyEventTokens(Vector2 origin)
    {
        if (Player.GameEvent.Count <= 0)
            return null;
        Log.Info("GAMEEVENT show feedback");
        gameEventFeedback.SetFeedbackSprite(EventIcon(Player.GameEvent.Type));
        gameEventFeedback.OnFirstArrive += UpdateGameEventButtonAfterFeedback;
        // If the event's button is hidden, PositionOf supplies the top right corner as the target.
        gameEventFeedback.ShowCoinsFromTo(origin, PositionOf(SideSlot.GameEvent));
        return gameEventFeedback;
    }

    private void ReleaseInput()
    {
        if (holdsInput)
            Stage.Current.Input.IsEnabled = true;
        holdsInput = false;
    }
}
