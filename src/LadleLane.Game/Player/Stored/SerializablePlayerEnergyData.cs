namespace LadleLane.Game.Player.Stored;

/// <summary>The stored lives.</summary>
public sealed class SerializablePlayerEnergyData : INothingNull
{
    public int c;                   // lives
    public SerializableDateTime? e; // the next life
    public SerializableDateTime? i; // the end of infinite lives
    public SerializableDateTime? d; // the next free daily life

    public bool IsNothingNull() => e is not null && i is not null && d is not null;
}
