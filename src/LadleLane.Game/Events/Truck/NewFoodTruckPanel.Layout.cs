/*
 * Builds the window around a panel of the requested type. The panel is created first because the
 * window's content needs its countdown label and its go handler.
 */
namespace LadleLane.Game.Events.Truck;

public partial class NewFoodTruckPanel
{
    /// <summary>
    /// Null until Build assigns it, so the countdown writes through a null check.
    /// </summary>
    private Label? foodTruckCountdown;

    public static T Build<T>(string name, string title, string banner, string text) where T : NewFoodTruckPanel, new()
    {
        var panel = new T();
        Ui.Window(title, panel,
                Ui.Art(banner, 500, 300),
                Ui.Body(text, 640),
                Ui.Pill("clock", panel.foodTruckCountdown = Ui.Outlined(size: 34), 300),
                Ui.Button("Event.Go", Tone.Go, panel.GoToMap).Named("Go").Moving(Motions.Pulse))
            .WithRibbon(Tone.Gold, 700).WithCloser();
        panel.Named(name);
        return panel;
    }
}
