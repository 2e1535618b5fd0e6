using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Online.Social;

/// <summary>The stored list of friends who were sent a life.</summary>
public sealed class SerializableFBIds
{
    public SerializableFBId?[]? ids;
    public SerializableDateTime? d; // the day of the list
}

public sealed class SerializableFBId
{
    public string? i; // the friend's id
    public int r;     // received
    public int f;     // from today
}
