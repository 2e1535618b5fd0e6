namespace LadleLane.Game.Map.Panels;

/// <summary>Tells the player that there is more to come, but not yet.</summary>
public static class ComingSoonPanel
{
    public static Window Build()
    {
        var window = Ui.Window("Map.ComingSoon", new Node(nameof(ComingSoonPanel)),
            Ui.Well(0, Ui.Art("ui/map#construction", 720, 360)).Padded(0, 16),
            Ui.Body("Map.ComingSoonDesc")).WithRibbon(Tone.Gold);
        window.Body.With(Ui.Button("PopUp.Accept", Tone.Go, window.WithCloser().CloseWindow).Silent());
        return window;
    }
}
