/*
 * Answers thrown-away food with a sound and a swallowing lid. Plates and cookers raise static
 * events, which the bin listens to only while it is shown; the same span decides when Instance is
 * set.
 */
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Level;

namespace LadleLane.Game.Kitchen;

/// <summary>Swallows what a double press throws away.</summary>
public sealed class Bin : Component
{
    /// <summary>
    /// The lid is shut again at 0.46 s and the squash is deepest at 0.47 s, so the landing seems to
    /// cause it.
    /// </summary>
    private static readonly Clip Swallow = new Clip(0.55f)
        .Y("Lid", (0, 0), (0.12f, 44), (0.34f, 38), (0.46f, 0))
        .Rotation("Lid", (0, 0), (0.12f, -24), (0.34f, -18), (0.46f, 0))
        .ScaleY("", (0.4f, 1), (0.47f, 0.9f), (0.55f, 1));

    private readonly Animator animation = new Animator { RealTime = true }.State("Rest", Clip.Still).State("Swallow", Swallow, next: "Rest");

    /// <param name="room">The SVG with the groups "bin" and "bin-lid".</param>
    public Bin(string room)
    {
        var body = Image.InPlace($"{room}#bin");
        var pictures = Node.Sized(body.Node.Size).Pivoted(body.Node.Pivot).Add(new Node().With(body, Image.InPlace($"{room}#bin-lid").Named("Lid")));
        pictures.Carrying(animation).LocalPosition = Vector2.Zero;
    }

    public static Bin? Instance { get; private set; }

    /// <summary>
    /// The position goes unused, as the bin stays put. Without a GameInterface the sound is skipped
    /// but the lid still moves.
    /// </summary>
    public void OnGarbage(Vector2 position)
    {
        GameInterface.Instance?.PlayFood2BinSfx();
        animation.Play("Swallow");
    }

    protected override void Shown()
    {
        Instance = this;
        Plate.OnPlateToGarbage += OnGarbage;
        Cooker.OnGarbageCooker += OnGarbage;
    }

    /// <summary>
    /// Mirrors Shown: a static event would otherwise keep this bin referenced and answering.
    /// </summary>
    protected override void Hidden()
    {
        Instance = null;
        Plate.OnPlateToGarbage -= OnGarbage;
        Cooker.OnGarbageCooker -= OnGarbage;
    }
}
