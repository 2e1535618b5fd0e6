namespace LadleLane.Game.Player;

/// <summary>The outcome of a coin payment: what it takes in coins, and in gems that top it up.</summary>
public sealed record CoinTransaction(bool Success, int CoinSpent, int GemSpent)
{
    /// <summary>A payment that cannot be made.</summary>
    public CoinTransaction() : this(false, -1, -1) { }
}
