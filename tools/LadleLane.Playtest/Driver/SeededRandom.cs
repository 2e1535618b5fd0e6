/*
 * Forwards each draw to a private generator that can be swapped, so code that keeps a reference to
 * this object follows a new seed without being handed another one.
 */
namespace LadleLane.Playtest.Driver;

/// <summary>Random numbers that can start over from a seed while the game holds on to them.</summary>
internal sealed class SeededRandom(int seed) : Random
{
    private Random source = new(seed);

    /// <summary>
    /// After Reseed(5) the next draw is the first of a new Random(5), however many were made
    /// before.
    /// </summary>
    public void Reseed(int next) => source = new Random(next);

    public override int Next() => source.Next();
    public override int Next(int maxValue) => source.Next(maxValue);
    public override int Next(int minValue, int maxValue) => source.Next(minValue, maxValue);
    public override long NextInt64() => source.NextInt64();
    public override long NextInt64(long maxValue) => source.NextInt64(maxValue);
    public override long NextInt64(long minValue, long maxValue) => source.NextInt64(minValue, maxValue);
    public override float NextSingle() => source.NextSingle();
    public override double NextDouble() => source.NextDouble();
    public override void NextBytes(byte[] buffer) => source.NextBytes(buffer);
    public override void NextBytes(Span<byte> buffer) => source.NextBytes(buffer);
}
