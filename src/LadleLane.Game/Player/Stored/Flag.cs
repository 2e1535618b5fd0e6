namespace LadleLane.Game.Player.Stored;

/// <summary>Flags are stored as 1 and 0. On reading, anything but 0 is true.</summary>
public static class Flag
{
    public static int From(bool value) => value ? 1 : 0;
}
