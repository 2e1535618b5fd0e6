namespace LadleLane.Game.Player.Stored;

/// <summary>The stored settings.</summary>
public sealed class SerializablePlayerSettingsData : INothingNull
{
    public int m;    // music muted
    public int s;    // sound effects muted
    public int f;    // notifications muted
    public int[]? n; // one flag per reminder kind
    public int l;    // language

    public bool IsNothingNull() => n is { Length: > 0 };
}
