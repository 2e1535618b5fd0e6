namespace LadleLane.Game.Kitchen.Customers;

/// <summary>The word of praise over an order that was the third, fourth or fifth of a combo.</summary>
public sealed class ComboText() : PopUpEffect(Cheer)
{
    public const int SmallestCombo = 3;
    public const int LargestCombo = 5;
    public const float Seconds = 0.8f;

    private static readonly Clip Cheer = new Clip(Seconds)
        .Scale("Word", (0, 0.2f), (0.14f, 1.2f), (0.26f, 1))
        .Y("Word", (0.1f, 0), (Seconds, 56))
        .Opacity("Word", (0.6f, 1), (Seconds, 0));

    private static readonly ParticleStyle Sparks =
        new("ui/effects#sparkle") { Burst = 10, Speed = (140, 300), Size = (30, 56), Lifetime = (0.4f, 0.7f) };

    private static ReadOnlySpan<uint> Colors => [0x9be84e, 0xffd84a, 0xff8fc0];

    /// <summary>Built hidden. The word sits a little to the right, so that it stays on screen over the leftmost order.</summary>
    /// <param name="rank">0 for the smallest combo.</param>
    public static ComboText Build(int rank)
    {
        var style = Theme.Cheer with { Size = 58 + 6 * rank, Color = Color.Hex(Colors[rank]) };
        var word = new Label(Localization.GetString($"Combo.Praise{SmallestCombo + rank}"), style).NoWiderThan(380);
        return new ComboText().With(new Particles(Sparks), word.Named("Word").At(50, 0).Rotated(7));
    }
}
