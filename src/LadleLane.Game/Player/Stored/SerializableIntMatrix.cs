/*
 * Stores each row in its own wrapper object, copying the arrays on the way in and out.
 */
namespace LadleLane.Game.Player.Stored;

/// <summary>A jagged matrix of integers, row by row.</summary>
public sealed class SerializableIntMatrix : INothingNull
{
    public SerializableIntValues?[]? i;

    public SerializableIntMatrix() { }

    public SerializableIntMatrix(IEnumerable<int[]> rows) => i = [.. rows.Select(row => new SerializableIntValues { j = [.. row] })];

    public bool IsNothingNull() => i is not null && i.All(row => row?.j is not null);

    /// <summary>
    /// A null row becomes an empty one rather than being dropped, so later rows keep their index.
    /// </summary>
    public int[][] ToMatrix() => [.. (i ?? []).Select(row => row?.j?.ToArray() ?? [])];
}

public sealed class SerializableIntValues
{
    public int[]? j;
}
