/*
 * Builds the row of level circles with the truck marker above it, and the trophy panel that
 * replaces both once the route is finished. The circles are made once and reused: each drawing
 * shows the current stretch and hides the rest.
 */
namespace LadleLane.Game.Events.Truck;

public sealed partial class FoodTruckProgress
{
    /// <summary>More than any route has levels.</summary>
    private const int Entries = 30;

    private readonly FoodTruckLevel[] foodTruckLevels = [.. Enumerable.Range(0, Entries).Select(_ => new FoodTruckLevel())];
    /// <summary>
    /// The gap is set anew at each drawing by SpacingFor: five circles have four gaps, so (700 -
    /// 500) / 4 = 50.
    /// </summary>
    private readonly Lineup levelsLayoutGroup = Ui.Row(0);
    private readonly Image foodTruckBubble = Ui.Art("events/emblems#truck", 120, 87).Named("TruckMarker").Hidden();
    private Node notFinishedPanel = null!, finishedPanel = null!;

    public static FoodTruckProgress Build()
    {
        var row = new FoodTruckProgress();
        row.levelsLayoutGroup.With(row.foodTruckLevels);
        // The marker's height is fixed here, as later moves change only its X. XOf converts circle
        // positions into this panel's space, the marker's parent.
        row.notFinishedPanel = Ui.Area(760, 220, row.foodTruckBubble.At(0, 52), row.levelsLayoutGroup.At(0, -40)).Named("Route");
        row.finishedPanel = Ui.Row(20, Ui.Icon("trophy", 120), Ui.Cheer("FoodTruck.Finished", 54).NoWiderThan(520)).Named("RouteFinished").Hidden().Node;
        row.Named("RouteProgress").Sized(760, 220).With(row.notFinishedPanel, row.finishedPanel);
        return row;
    }

    /// <summary>One circle of the row.</summary>
    private sealed class FoodTruckLevel : Component
    {
        private readonly Image levelImg = Ui.Art(null, CircleWidth, CircleWidth);
        private readonly Label levelTxt = Ui.Outlined(size: 44).At(0, 3);
        private readonly Image rewardBox = Ui.Icon("gift", 52).At(Anchor.Bottom, 0, -20);

        public FoodTruckLevel() => Node.Sized(CircleWidth, CircleWidth).Hidden().With(levelImg, levelTxt, rewardBox);

        public void Draw(int index, bool plate, bool locked, bool rewarded)
        {
            levelImg.SetPicture(plate ? FoodTruckWorldMenuController.CheckpointCircle : FoodTruckWorldMenuController.NormalCircle);
            levelImg.Node.IsGrey = locked;
            levelTxt.Text = $"{index + 1}";
            // Locked wins over plate, so a checkpoint ahead of the player has a grey number, not a
            // gold one.
            levelTxt.Color = locked ? FoodTruckWorldMenuController.GreyFont : plate ? Theme.Gold : Color.White;
            rewardBox.SetShown(rewarded);
            this.Show();
        }
    }
}
