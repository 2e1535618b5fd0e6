namespace LadleLane.Game.Social;

public sealed partial class ChangeSibling
{
    public const string OpenState = "OpenEnvelope_animation";
    public const string CloseState = "CloseEnvelope_animation";

    private const string Art = "ui/rewards#envelope-";

    /// <summary>The art is drawn in a frame this wide, around the envelope's middle.</summary>
    private const float FrameSize = 400;

    /// <summary>The flap's hinge, the envelope's top edge, above the middle of the art.</summary>
    private const float Hinge = 36;

    /// <summary>How far the letter sinks to lie wholly in the envelope.</summary>
    private const float Tucked = -100;

    /// <summary>The envelope art with its animator, which opens it each time it is shown.</summary>
    public static ChangeSibling Build(float size)
    {
        var art = new ChangeSibling
        {
            back = Layer("Back", "back"),
            mask = Layer("Mask", "letter"),
            front = Layer("Front", "front"),
            // The flap turns over its hinge, so its holder sits there and the picture hangs from it.
            tap = new Node("Tap").At(0, Hinge).With(Image.InPlace(Art + "flap").Named("TapArt").At(0, -Hinge)),
        };
        var animator = new Animator { RealTime = true }
            .State(OpenState, art.Opening())
            .State(CloseState, art.Closing());
        art.Node.Named("EnvelopeArt").Sized(FrameSize, FrameSize).With(art.back, art.mask, art.front, art.tap).Attach(animator);
        art.Node.Scale = new Vector2(size / FrameSize);
        return art;
    }

    private static Node Layer(string name, string picture) => Image.InPlace(Art + picture).Named(name).Node;

    /// <summary>The flap folds back over its hinge and goes behind the letter half way; then the letter rises out.</summary>
    private Clip Opening() => new Clip(1.0f)
        .Calls(0, Shut)
        .Scale("", (0, 0.7f), (0.18f, 1.08f), (0.3f, 1))
        .Y("Mask", (0, Tucked), (0.5f, Tucked), (0.85f, 12), (1.0f, 0))
        .ScaleY("Tap", (0, 1), (0.15f, 1), (0.32f, 0), (0.5f, -1))
        .Pictures("TapArt", (0, Picture.Named(Art + "flap")), (0.32f, Picture.Named(Art + "flap-inside")))
        .Calls(0.32f, () => ChangeTap(0));

    /// <summary>The letter slips back in, the flap folds over it and comes to the front half way, and the envelope dips.</summary>
    private Clip Closing() => new Clip(0.8f)
        .Y("Mask", (0, 0), (0.3f, Tucked))
        .ScaleY("Tap", (0, -1), (0.3f, -1), (0.45f, 0), (0.6f, 1))
        .Pictures("TapArt", (0, Picture.Named(Art + "flap-inside")), (0.45f, Picture.Named(Art + "flap")))
        .Calls(0.45f, () => ChangeTap(3))
        .Scale("", (0, 1), (0.6f, 1), (0.7f, 0.92f), (0.8f, 1));
}
