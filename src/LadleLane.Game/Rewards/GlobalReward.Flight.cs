/*
 * Sends the claimed tiles to their counters and then closes the pop-up. DoFeedback starts one
 * delayed routine for each shown tile and a last one, kept in closing, that plays the Close state,
 * hides the pop-up and runs the stored callback. Coins and gems leave as a burst, the others fly
 * along a curve, and all report through Land. If a new reward is presented while closing is still
 * running, CutFlightShort stops everything and brings the bar up to date.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Rewards;

// After the claim: each tile leaves for its counter, and the pop-up closes. All of it runs in real time.
public sealed partial class GlobalReward
{
    private const float FlightSeconds = 0.6f;
    private const float ToSumDelay = 0.2f;
    private const float MinScale = 0.35f;
    private const float LingerSeconds = 3.5f;
    private const float ClosingSeconds = 0.5f;

    /// <summary>
    /// One slot for each POWERUPS value, in the same order as the powerups tiles, since the two
    /// arrays are paired by position.
    /// </summary>
    private readonly GlobalRewardInventoryPowerup[] rewardInventoryPowerup =
        [.. Enum.GetValues<POWERUPS>().Select(_ => new GlobalRewardInventoryPowerup())];

    private readonly CurrencyFeedback coinsFeedback = CurrencyFeedback.OfCoins(currency);
    private readonly CurrencyFeedback gemsFeedback = CurrencyFeedback.OfGems(currency);
    private Routine closing;
    private bool barWasInFront;

    /// <summary>Called by the claim animation.</summary>
    public void DoFeedback()
    {
        // Read before PutInFront, which would otherwise hide the answer. ReturnBar uses it to send
        // the bar back only if it was behind to begin with.
        barWasInFront = currency.IsInFront;
        currency.PutInFront();
        // The row is switched off while the tiles set their own positions; Present switches it on
        // again.
        tileRow.IsEnabled = false;
        var delay = 0f;
        void SendOff(RewardElement tile, IEnumerator<Wait> move)
        {
            // A hidden tile takes no turn in the queue. Its move was already created by the
            // caller, but an iterator's body does not start until it is run, so nothing happens
            // for it.
            if (!tile.Node.IsShown)
                return;
            Run(After(delay, move));
            delay += ToSumDelay;
        }

        SendOff(coins, Burst(coins, coinsFeedback, "coins", currency.OnMoneyChanged));
        SendOff(gems, Burst(gems, gemsFeedback, "gems", currency.OnHcChanged));
        SendOff(hearts, Fly(hearts, currency.HeartIcon, "life", currency.UpdateLives));
        SendOff(infLives, Fly(infLives, currency.HeartIcon, "life", currency.UpdateLives));
        foreach (var (boost, tile, slot) in Enum.GetValues<POWERUPS>().Zip(powerups, rewardInventoryPowerup).Where(each => each.Second.Node.IsShown))
        {
            slot.SetUp(boost, tile.CurrentQuantity, RewardIcons.Of(boost));
            slot.Show();
            SendOff(tile, Fly(tile, slot.Node, "pop", slot.DoFeedback));
        }
        // By now delay is 0.2 s for each tile sent. Three tiles leave at 0, 0.2 and 0.4 s, and the
        // close begins at 0.6 + 3.5 = 4.1 s, about 3 s after the last one lands.
        closing = Run(ClosePanelAfterSeconds(delay + LingerSeconds));
    }

    private static IEnumerator<Wait> After(float delay, IEnumerator<Wait> move)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(move);
    }

    /// <summary>
    /// An iterator without a wait, so that the burst fits SendOff and starts only when its turn
    /// comes. The sound and the bar's refresh wait for the first piece to arrive.
    /// </summary>
    private static IEnumerator<Wait> Burst(RewardElement tile, CurrencyFeedback feedback, string sound, Action refreshBar)
    {
        feedback.OnFirstArrive += () => Land(sound, refreshBar);
        feedback.ShowCoinsFrom(tile.Node.WorldPosition);
        tile.Hide();
        yield break;
    }

    /// <summary>
    /// The start is taken when the flight begins, after the delay, while the target is read at each
    /// step and so may move. The tile shrinks from 1 to 0.35 on the way, which Fill undoes for the
    /// next reward.
    /// </summary>
    private static IEnumerator<Wait> Fly(RewardElement tile, Node target, string sound, Action landed)
    {
        var start = tile.Node.WorldPosition;
        yield return Wait.For(Tween.OverRealTime(FlightSeconds, share =>
            tile.Scaled(float.Lerp(1, MinScale, share)).Node.WorldPosition = GameUtils.Bezier(share, start, target.WorldPosition)));
        tile.Hide();
        Land(sound, landed);
    }

    private static void Land(string sound, Action landed)
    {
        AudioManager.Instance?.PlayUiClip(sound);
        landed();
    }

    private IEnumerator<Wait> ClosePanelAfterSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        animator.Play("Close");
        yield return Wait.RealSeconds(ClosingSeconds);
        // Hidden first, so that the callback may show the next reward.
        var callback = onClosePanel;
        onClosePanel = null;
        ReturnBar();
        this.Hide();
        callback?.Invoke();
    }

    // A reward that comes while the last one is leaving must not be closed by it. The callback waits for the new one.
    private void CutFlightShort()
    {
        if (!closing.IsRunning)
            return;
        // This also stops the pending close, so onClosePanel keeps its callback and Present adds
        // the new one to it. The bar is then refreshed by hand, because tiles still in the air
        // will not land.
        StopRoutines();
        currency.UpdateValues();
        currency.UpdateLives();
        ReturnBar();
    }

    private void ReturnBar()
    {
        if (!barWasInFront)
            currency.PutInBack();
    }
}
