namespace LadleLane.Game.Player.Stored;

/// <summary>The stored free-cake timer.</summary>
public sealed class SerializablePlayerCakesData : INothingNull
{
    public int l;                   // cake level
    public SerializableDateTime? t; // the last free cake

    public bool IsNothingNull() => t is not null;
}
