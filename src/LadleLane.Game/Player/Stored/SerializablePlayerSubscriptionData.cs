namespace LadleLane.Game.Player.Stored;

/// <summary>The stored subscription benefits.</summary>
public sealed class SerializablePlayerSubscriptionData : INothingNull
{
    public SerializableDateTime? d; // the last day renewed
    public int f;                   // free trial used
    public int r;                   // daily reward available
    public int q;                   // quest resets used today

    public bool IsNothingNull() => d is not null;
}
