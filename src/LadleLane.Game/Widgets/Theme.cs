namespace LadleLane.Game.Widgets;

/// <summary>The game's colours, text styles and shared sizes.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x4a2511);
    public static readonly Color SoftInk = Color.Hex(0x8a5626);
    public static readonly Color Cream = Color.Hex(0xfff3d6);
    public static readonly Color Gold = Color.Hex(0xffe45c);
    public static readonly Color Good = Color.Hex(0x3f9a1f);
    public static readonly Color Bad = Color.Hex(0xe03a34);
    public static readonly Color Dim = Color.Hex(0x2a1408).WithAlpha(0.62f);

    /// <summary>White with an outline: for ribbons, buttons and anything over art.</summary>
    public static readonly TextStyle Title = new(52, Color.White, Ink);
    public static readonly TextStyle Outlined = new(36, Color.White, Ink);
    public static readonly TextStyle Cheer = new(64, Gold, Ink);

    /// <summary>Dark and plain: for cream windows and cards.</summary>
    public static readonly TextStyle Heading = new(40, Ink);
    public static readonly TextStyle Body = new(36, Ink, Weight: FontWeight.SemiBold);
    public static readonly TextStyle Caption = new(28, SoftInk, Weight: FontWeight.SemiBold);

    public static readonly Vector2 ButtonSize = new(320, 116);

    /// <summary>The least side of anything that can be pressed.</summary>
    public const float PressTarget = 96;

    /// <summary>The width of a window's running text.</summary>
    public const float TextWidth = 720;

    /// <summary>A piece of content/ui/kit.svg in one of the tones, such as "button" or "ribbon".</summary>
    public static string Piece(string name, Tone tone) => $"ui/kit#{name}-{tone.ToString().ToLowerInvariant()}";
}

/// <summary>The colour of a button, ribbon or bar, by what it means: green, red, blue, orange, purple and sand.</summary>
public enum Tone { Go, Stop, Info, Gold, Premium, Quiet }
