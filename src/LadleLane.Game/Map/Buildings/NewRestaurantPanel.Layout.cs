/*
 * Assembles the marker of the next restaurant from lock, key plaque, unlock button and
 * celebration, and gives it the animation that Ceremony plays. The clip finds its parts by node
 * name, so "Lock" and "Plaque" must match in both places.
 */
namespace LadleLane.Game.Map.Buildings;

public sealed partial class NewRestaurantPanel
{
    /// <summary>
    /// The plaque is gone by 0.45 s, while the lock shakes on and fades from 0.9 s. Ceremony starts
    /// the building's leap at half the length, 0.7 s.
    /// </summary>
    private static readonly Clip LockSpringsOpen = new Clip(1.4f)
        .Scale("Plaque", (0, 1), (0.15f, 1.2f), (0.45f, 0.3f)).Opacity("Plaque", (0.2f, 1), (0.45f, 0))
        .Rotation("Lock", (0, 0), (0.2f, 12), (0.35f, -12), (0.5f, 16), (0.65f, -16), (0.8f, 0))
        .Scale("Lock", (0, 1), (0.8f, 1.4f), (1.4f, 2.4f)).Opacity("Lock", (0.9f, 1), (1.4f, 0));

    /// <summary>Built hidden, around the ground point of the building that it will stand at.</summary>
    public static NewRestaurantPanel Build()
    {
        var marker = new NewRestaurantPanel();
        marker.Node.Hidden().With(
            Ui.Icon("lock", 130).Named("Lock").At(0, 130),
            Ui.Plaque(Ui.Amount("key", marker.neededKeys = Ui.Heading(size: 38))).Named("Plaque").At(0, -WorldRestaurant.PlaqueDrop),
            marker.unlockButton = Ui.Button("Map.Unlock", Tone.Go, marker.OnUnlockButton).At(0, -170).Moving(Motions.Pulse),
            marker.unlockParticles = Celebration.Build().At(0, 220).Hidden());
        marker.unlockAnimation = marker.Node.Attach(new Animator().State("Idle", Clip.Still).State(UnlockClip, LockSpringsOpen));
        return marker;
    }
}
