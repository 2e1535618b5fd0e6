/*
 * Builds the window for a restaurant that needs more keys, with its picture, key bar and find
 * button. The window is made without a title text; its title label is kept as restaurantName for
 * UpdatePanel to fill.
 */
namespace LadleLane.Game.Map.Panels;

public sealed partial class InsufficientKeysPanel
{
    public static InsufficientKeysPanel Build()
    {
        var panel = new InsufficientKeysPanel();
        var window = Ui.Window(null, panel,
            Ui.Row(40,
                Ui.Well(0, panel.restaurantImage = Ui.Icon(null, 400).With(Ui.Icon("lock", 130).Docked(Anchor.BottomRight, -6, -6).Moving(Motions.Wiggle))),
                Ui.Column(40,
                    Ui.Body("Map.NeedKeys", 540),
                    panel.progress = Ui.Bar(500, 72, Tone.Gold, panel.neededKeys = Ui.Outlined()).With(Ui.Icon("key", 100).At(Anchor.Left, 6, 0)),
                    Ui.Button("Map.FindKeys", "key", Tone.Go, panel.FindButtonCallback).Silent())));
        panel.restaurantName = window.Title;
        panel.closer = window.WithCloser();
        return panel;
    }
}
