namespace LadleLane.Game.Player.Stored;

/// <summary>The stored rate prompt.</summary>
public sealed class SerializablePlayerRateData : INothingNull
{
    public SerializableDateTime? d; // from when it may show

    public bool IsNothingNull() => d is not null;
}
