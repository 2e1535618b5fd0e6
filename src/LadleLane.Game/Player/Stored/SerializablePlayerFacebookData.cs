using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Player.Stored;

/// <summary>The stored social rewards and friends.</summary>
public sealed class SerializablePlayerFacebookData : INothingNull
{
    public int r;                // login reward received
    public SerializableFBIds? i; // friends who were sent a life
    public int f;                // fan-page reward received
    public int l;                // levels left before the fan-page prompt

    public bool IsNothingNull() => i is not null;
}
