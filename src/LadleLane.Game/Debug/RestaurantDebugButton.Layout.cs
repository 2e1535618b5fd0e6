/*
 * Builds a restaurant's entry as a button with no click action yet; SetRestaurant later supplies
 * the name, the star count and the handler that shows the levels.
 */
namespace LadleLane.Game.Debug;

public sealed partial class RestaurantDebugButton
{
    private Label name = null!;
    private Label levels = null!;
    private Button button = null!;

    public static RestaurantDebugButton Build()
    {
        var entry = new RestaurantDebugButton();
        entry.button = Ui.Button(Tone.Info, null,
                Ui.Column(2, entry.name = Ui.Outlined(size: 30).NoWiderThan(300), entry.levels = Ui.Outlined(size: 30)))
            .Sized(340, 110);
        entry.button.Node.Carrying(entry);
        return entry;
    }
}
