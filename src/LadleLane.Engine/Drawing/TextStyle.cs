namespace LadleLane.Engine.Drawing;

public enum FontWeight { ExtraBold, SemiBold }

/// <summary>How text looks. An outline also drops a little below the letters, like a shadow.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null, FontWeight Weight = FontWeight.ExtraBold)
{
    /// <summary>Text that must shrink below this to fit its box counts as overflowing.</summary>
    public const float SmallestReadable = 26;
}
