namespace LadleLane.Game.Events;

/// <summary>Greets the player on an event map's first visit of a calendar; accepting it lets the map go on.</summary>
public sealed class ExplainEventPanel : Component
{
    private WindowCloser closer = null!;

    /// <param name="banner">The event's picture.</param>
    public static ExplainEventPanel Build(string name, string title, string banner, string text, Action accept)
    {
        var panel = new ExplainEventPanel();
        panel.closer = Ui.Window(title, panel,
                Ui.Art(banner, 500, 300),
                Ui.Body(text, 640),
                Ui.Button("Label.Accept", Tone.Go, accept).Named("Accept").Moving(Motions.Pulse))
            .WithRibbon(Tone.Info, 700).WithCloser(closeButton: false);
        panel.Named(name);
        return panel;
    }

    public void Close() => closer.CloseWindow();
}
