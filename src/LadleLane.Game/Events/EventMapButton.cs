using LadleLane.Game.App;

namespace LadleLane.Game.Events;

/// <summary>
/// A hub button that leads to an event map, counting down to the event's end; on an event map the same button leads back.
/// </summary>
public sealed class EventMapButton : Component
{
    private readonly Image icon;
    private readonly Image back = Ui.Icon("back", 90).Named("Back").At(0, 12).Hidden();
    private readonly Image glow = Ui.Icon("ui/effects#glow", 200).Named("Glow").Moving(Motions.Pulse).Hidden();
    private readonly Label countdown;
    private Routine counting;

    private EventMapButton(Button button)
    {
        Button = button;
        icon = button.Node.Find("Icon")!.Get<Image>()!;
        countdown = button.Node.Find("Text")!.Get<Label>()!;
        button.Node.With(back);
        button.Node.Add(glow);
        glow.Node.MoveToBack();
    }

    public Button Button { get; }

    public static EventMapButton Build(string name, string icon, Tone tone, Action onClick)
    {
        var button = Ui.SideButton(icon, null, tone, onClick).Named(name);
        return button.Node.Attach(new EventMapButton(button));
    }

    /// <summary>Leads to the event: icon, glow and a countdown to the end date, after which the button goes.</summary>
    /// <param name="picture">The event's picture, where it changes with the season.</param>
    public void EventForm(DateTime end, bool withGlow = true, string? picture = null)
    {
        if (picture is not null)
            icon.SetPicture(picture);
        SetForm(icon: true, withGlow);
        counting.Stop();
        Button.Show();
        counting = Run(Countdown(end));
    }

    /// <summary>Leads back to the world's map.</summary>
    public void BackForm()
    {
        counting.Stop();
        SetForm(icon: false, glow: false);
        countdown.Text = Localization.GetString("FoodTruck.Map");
        Button.Show();
    }

    private void SetForm(bool icon, bool glow)
    {
        this.icon.SetShown(icon);
        back.SetShown(!icon);
        this.glow.SetShown(glow);
    }

    private IEnumerator<Wait> Countdown(DateTime end)
    {
        var hub = GameController.Instance;
        while (end - hub.GetTimeWithLocalZoneOffset() is var left && left.TotalSeconds >= 0)
        {
            countdown.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.Seconds(1);
        }

        Button.Hide();
    }
}
