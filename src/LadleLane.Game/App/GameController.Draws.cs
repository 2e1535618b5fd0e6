/*
 * Draws chef text numbers and coin video results from bags that refill when empty. The bags live
 * only in memory, so a new run starts with fresh ones.
 */
using LadleLane.Game.Online.Account;

namespace LadleLane.Game.App;

// Shuffled draws: everything in a bag comes out once before anything repeats.
public sealed partial class GameController
{
    private const int MaxLoseStreakChefText = 6;
    private const int MaxLoseChefText = 6;
    private const int CoinVideoDraws = 9;

    private readonly List<int> loseStreakChefText = [];
    private readonly List<int> loseChefText = [];
    private readonly List<bool> coinVideoRewardProbability = [];

    private int CoinVideosInBag =>
        PlayFabController.Instance is { TotalValueUSD: > 0 } ? GameSettings.PayerCoinRewardProbability : GameSettings.NonPayerCoinRewardProbability;

    public int GetLoseStreakChefText() => Draw(loseStreakChefText, Enumerable.Range(0, MaxLoseStreakChefText));

    public int GetLoseChefText() => Draw(loseChefText, Enumerable.Range(0, MaxLoseChefText));

    /// <summary>
    /// The setting is a count out of nine: with 3, draws 0 to 2 are true, so a full bag holds three
    /// wins. A changed count waits for the next refill.
    /// </summary>
    public bool GetCoinVideoRewardProbability() =>
        Draw(coinVideoRewardProbability, Enumerable.Range(0, CoinVideoDraws).Select(draw => draw < CoinVideosInBag));

    private static T Draw<T>(List<T> bag, IEnumerable<T> refill)
    {
        // The last item of one bag may equal the first of the next.
        if (bag.Count == 0)
            bag.AddRange(refill);
        GameUtils.Shuffle(bag);
        var drawn = bag[0];
        bag.RemoveAt(0);
        return drawn;
    }
}
