/*
 * Assembles a building on the map: its picture, the construction picture, a name plaque and a lock
 * plaque, plus the animations for pressing, selecting and unlocking. The clips move only the node
 * named "Body", so the plaques stay still while the building jumps. The listener is carried by the
 * building itself, where NewRestaurantPanel looks for it above the picture.
 */
namespace LadleLane.Game.Map.Buildings;

public sealed partial class WorldRestaurant
{
    /// <summary>How far below a building's ground point its plaque hangs.</summary>
    public const float PlaqueDrop = 62;

    /// <summary>
    /// No next state follows the press, and Spring begins at the same 0.95 and 1.04, so the
    /// building rises from its crouch without a jerk.
    /// </summary>
    private static readonly Clip Crouch = new Clip(0.1f).ScaleY("Body", (0, 1), (0.1f, 0.95f)).ScaleX("Body", (0, 1), (0.1f, 1.04f));

    private static readonly Clip Spring = new Clip(0.35f)
        .ScaleY("Body", (0, 0.95f), (0.12f, 1.06f), (0.35f, 1)).ScaleX("Body", (0, 1.04f), (0.12f, 0.97f), (0.35f, 1));

    /// <summary>
    /// Shakes until 0.5 s, ducks by 0.55 s, is 70 up at 0.8 s, lands at 1.05 s and gives way once
    /// more at 1.12 s.
    /// </summary>
    private static readonly Clip Leap = new Clip(1.4f)
        .Rotation("Body", (0, 0), (0.1f, 2), (0.2f, -2), (0.3f, 3), (0.4f, -3), (0.5f, 0))
        .ScaleY("Body", (0.3f, 1), (0.55f, 0.82f), (0.75f, 1.12f), (1, 1), (1.12f, 0.9f), (1.4f, 1))
        .Y("Body", (0.55f, 0), (0.8f, 70), (1.05f, 0));

    /// <summary>The building's pivot is its ground point.</summary>
    public static WorldRestaurant Build(RestaurantSO restaurant)
    {
        var building = new WorldRestaurant();
        var listener = new UnlockRestaurantEventListener();
        // A pivot at 0.2 of the height of 500 puts the ground point 100 above the lower edge.
        building.Named($"Restaurant{restaurant.Number}").Sized(420, 500).Pivoted(new Vector2(0.5f, 0.2f)).Carrying(listener).With(
            new Node("Body").At(building.Node.Pivot, 0, 0).With(
                building.RestaurantImage = Image.InPlace($"{restaurant.WorldSettings.Folder}/buildings#restaurant{restaurant.Number}"),
                building.underConstruction = Image.InPlace("ui/map#construction")),
            building.namePlaque = Plaque(Ui.Heading(restaurant.RestaurantUnderConstruction ? "Map.ComingSoon" : restaurant.LocalizationKey, 32)),
            building.lockPlaque = Plaque(Ui.Icon("lock", 50), Ui.Heading(size: 34).Saying($"{restaurant.KeysToUnlock}"), Ui.Icon("key", 50)));
        // The call at 0.75 s, shortly before the top of the leap, is what Ceremony waits for;
        // without it the marker would stay and input would remain off. "Selected" is accepted only
        // from "Pressed", as Spring starts from the crouch.
        building.restaurantAnimator = building.Node.Attach(new Animator()
            .State("Idle", Clip.Still).State("Pressed", Crouch).State("Selected", Spring, next: "Idle")
            .State("Unlock", Leap.Calls(0.75f, listener.SetImageColor), next: "Idle")
            .OnTrigger("Unlock", to: "Unlock").OnTrigger("Pressed", to: "Pressed").OnTrigger("Selected", to: "Selected", from: "Pressed"));
        building.Button = Ui.Pressable(building, building.OpenRestaurant);
        building.Button.Bounce = 0.5f;
        return building;

        // Both plaques hang at the same spot, 62 below the ground point.
        Lineup Plaque(params IElement[] content) => Ui.Plaque(content).Sized(0, 76).At(building.Node.Pivot, 0, -PlaqueDrop);
    }
}
