using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Events.Truck;

public partial class FoodTruckWorldMenuController
{
    public const string SceneName = "FoodTruck";

    protected ScrollView mapScroll = null!;
    protected Node plate = null!;
    protected Node finishObjects = null!;
    protected Lineup rewardsParent = null!;

    /// <summary>The route's folder under content, with its map.json and map.svg.</summary>
    protected virtual string Folder => "events/truck";

    protected virtual bool HasTruck => true;

    /// <summary>How far above its stop on the road a level button floats.</summary>
    private const float ButtonLift = 150;

    /// <summary>Builds a route map from its folder: the land, a button over each stop after the first, the truck and the plate.</summary>
    public static T Build<T>() where T : FoodTruckWorldMenuController, new()
    {
        var map = new T();
        map.Place();
        return map;
    }

    private void Place()
    {
        var stops = RouteMapFile.Read(Folder).Stops;
        truckPath = new BezierPath(stops);
        levelButtons = [.. stops.Skip(1).Select((stop, index) => FoodTruckLevelButton.Build(index).At(Anchor.TopLeft, stop.X, stop.Y + ButtonLift))];
        var land = new Image($"{Folder}/map#land").Named("Land");

        // The truck drives beneath the buttons, which float above its stops.
        if (HasTruck)
        {
            truck = BuildTruckAnimator();
            _truckTransform = Ui.Area(270, 195, new Image("events/emblems#truck").Named("Body").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0))
                .Named("Truck").Pivoted(Anchor.Bottom).At(Anchor.TopLeft, stops[0].X, stops[0].Y).Carrying(truck);
            land.With(_truckTransform);
        }

        land.With(levelButtons).With(BuildFinish(stops[^1] + new Vector2(190, 40)));

        Node.Named("RouteMap").Stretched().With(mapScroll = Ui.Scroll(Stage.Size.X, Stage.Size.Y, land, Axis.Horizontal));
    }

    private Node BuildFinish(Vector2 at)
    {
        rewardsParent = Ui.Row(10);
        var bubble = Ui.Bubble(Anchor.Bottom, rewardsParent).Named("FinalRewardBubble").Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 10)
            .Moving(Motions.PopIn).Hidden();
        plate = Ui.Pressable(Ui.Icon("gift", 130).Moving(Motions.Wiggle), ShowRewardBubble).Named("Plate").Node;
        finishObjects = Ui.Layer("FinishObjects", new Image("events/emblems#finish").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, -20), Sparkles.Burst()).Hidden();
        finalRewardBubble = bubble.Node;
        return Ui.Area(260, 235, finishObjects, plate, bubble).Named("Finish").Pivoted(Anchor.Bottom).At(Anchor.TopLeft, at.X, at.Y);
    }
}
