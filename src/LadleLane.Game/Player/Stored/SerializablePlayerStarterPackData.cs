namespace LadleLane.Game.Player.Stored;

/// <summary>The stored starter-pack offer.</summary>
public sealed class SerializablePlayerStarterPackData : INothingNull
{
    public int o = -1;              // offer index, -1 for none
    public SerializableDateTime? e; // expiry
    public SerializableDateTime? l; // the last chance
    public int c;                   // last chance shown
    public int p;                   // panel shown

    public bool IsNothingNull() => e is not null;
}
