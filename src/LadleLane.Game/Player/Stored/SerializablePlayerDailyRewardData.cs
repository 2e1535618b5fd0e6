namespace LadleLane.Game.Player.Stored;

/// <summary>The stored login days.</summary>
public sealed class SerializablePlayerDailyRewardData : INothingNull
{
    public int l;    // last login day
    public int t;    // rewards claimed in total
    public int[]? c; // claims per day

    public bool IsNothingNull() => true;
}
