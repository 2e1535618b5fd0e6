namespace LadleLane.Game.Player.Stored;

/// <summary>Flags are stored as 1 and 0. On reading, anything but 0 is true.</summary>
public static class Flag
{
    public static int From(bool value) => value ? 1 : 0;

    public static int[] FromAll(IEnumerable<bool> values) => [.. values.Select(From)];

    public static bool[] ToAll(IEnumerable<int>? stored) => [.. (stored ?? []).Select(flag => flag != 0)];
}
