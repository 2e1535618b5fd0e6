/*
 * Holds the button's animations and builds its node tree, with the level look and the plate look
 * as two layers over one face. Build must make the instance, since it fills in the layers, the key
 * group and the button that the drawing code uses. The button starts hidden, and its pop-up runs
 * when the list shows it.
 */
namespace LadleLane.Game.Map.Levels;

public sealed partial class LevelSelector
{
    public static readonly Vector2 Size = new(200, 140);

    private const string Creation = "LevelCreation";

    private static readonly Clip Tap = new Clip(0.25f).Scale("", (0, 1), (0.1f, 1.08f), (0.25f, 1));

    /// <summary>
    /// Two swells to 1.7 times the size. It runs on the key group, not on the animator, so it can
    /// play together with the tap that HighlightLevel also starts.
    /// </summary>
    private static readonly Clip KeyHighlight = new Clip(1).Scale("", (0, 1), (0.25f, 1.7f), (0.5f, 1), (0.75f, 1.7f), (1, 1));

    // The level takes the gate's place half way through, while the button is edge-on.
    private static readonly Clip Opening = new Clip(1.2f)
        .Rotation("", (0, 0), (0.08f, 7), (0.18f, -7), (0.28f, 5), (0.38f, 0))
        .ScaleX("", (0.38f, 1), (0.6f, 0.02f), (0.66f, 0.02f), (0.95f, 1.12f), (1.2f, 1));

    /// <summary>
    /// The fade begins at 1 second, while the button is already shrinking from 0.9.
    /// CompleteRestaurantAnimation waits out the full 1.3 seconds before it hides the node.
    /// </summary>
    private static readonly Clip Completion = new Clip(1.3f)
        .Scale("", (0, 1), (0.3f, 1.25f), (0.9f, 1.25f), (1.3f, 0.1f))
        .Rotation("", (0.3f, 0), (0.45f, 8), (0.6f, -8), (0.75f, 8), (0.9f, 0))
        .Opacity("", (1, 1), (1.3f, 0));

    /// <summary>
    /// The states are played by name from SelectLevel, Shown and CompleteRestaurantAnimation, so a
    /// renamed state must change there too. The length of Unlock, 1.2 seconds, is also what
    /// OnUnlockLevels passes to its listeners.
    /// </summary>
    private readonly Animator anim = new Animator()
        .State("Idle", Clip.Still).State(Creation, Motions.PopIn).State("Tap", Tap).State("Unlock", Opening).State("Level_Full_Restaurant", Completion);

    private readonly Image face = Ui.Art(null, Size.X, Size.Y);
    private readonly Label numberText = Ui.Outlined(size: 60).At(0, 18);
    private readonly Label neededKeysText = Ui.Outlined(size: 34).NoWiderThan(130);
    private readonly StarRow starProgress = new(56);
    private readonly Image lockIcon = Ui.Icon("lock", 56).At(Anchor.TopLeft, 18, -14);
    private readonly Image plateIcon = Ui.Art(null, 140, 104).At(0, 30);
    private readonly Image glowKey = Ui.Icon("ui/effects#glow", 90).Named("Glow").Moving(Motions.Pulse);
    private readonly Image farmIcon = Ui.Icon(Theme.Piece("round", Tone.Go), 60).With(Ui.Icon("retry", 36).At(0, 2)).At(Anchor.TopLeft, 16, -12);
    private readonly Image starReplayIcon = Ui.Icon("retry", 32).Moving(Motions.Pulse);
    private readonly Image gameEventIcon = Ui.Icon("streak", 64).Named("EventMarker").At(Anchor.TopRight, -14, -10).Moving(Motions.Pulse).Hidden();
    private readonly Particles particles = Sparkles.Burst();
    private Node keyGroup = null!;
    private Node levelLook = null!;
    private Node plateLook = null!;

    public static LevelSelector Build(int index)
    {
        var selector = new LevelSelector();
        // Made before the tree because it goes inside the star row. There, as with the replay
        // icon, a position from PlaceOf lands on the matching star.
        selector.keyGroup = Ui.Area(60, 60, selector.glowKey, Ui.Icon("key", 72)).Named("Key");
        selector.Node.Named($"Level{index + 1}").Sized(Size).Hidden().Carrying(selector.anim).With(
            selector.face,
            selector.levelLook = Ui.Layer("Level", selector.numberText, selector.lockIcon, selector.farmIcon,
                selector.starProgress.At(0, -50).With(selector.starReplayIcon, selector.keyGroup)),
            selector.plateLook = Ui.Layer("Plate", selector.plateIcon, Ui.Amount("key", selector.neededKeysText, 44).At(0, -36)),
            selector.gameEventIcon, selector.particles);
        selector.Button = Ui.Pressable(selector, selector.SelectLevel).Silent();
        // ShowFace already gives a locked button its quiet face and fades its number, so the
        // button's own greying is turned off.
        selector.Button.GreysOut = false;
        return selector;
    }
}
