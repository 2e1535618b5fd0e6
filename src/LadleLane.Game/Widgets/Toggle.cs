/*
 * A press flips IsOn and then tells the listener; the setter swaps the track's picture at once and
 * slides the knob after it.
 */
namespace LadleLane.Game.Widgets;

/// <summary>An on-off switch.</summary>
public sealed class Toggle : Component
{
    private const float Travel = 40;

    private readonly Image track = Ui.Art("ui/kit#switch-off", 150, 68);
    private readonly Image knob = Ui.Icon("ui/kit#knob", 84).At(-Travel, 0);

    /// <param name="onChanged">Hears the player's presses, but not changes made by code.</param>
    public Toggle(Action<bool>? onChanged) =>
        Button = Ui.Pressable(Node.Sized(170, Theme.PressTarget).With(track, knob), () =>
        {
            IsOn = !IsOn;
            onChanged?.Invoke(IsOn);
        });

    public Button Button { get; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.SetPicture(value ? "ui/kit#switch-on" : "ui/kit#switch-off");
            // Starts from the knob's present place, so a change in mid-slide turns it back without
            // a jump.
            var (from, to) = (knob.Node.Position.X, value ? Travel : -Travel);
            StopRoutines();
            // When no slide is running after this call, the knob goes straight to its end.
            if (!Run(Tween.OverRealTime(0.12f, share => knob.At(float.Lerp(from, to, Ease.Out(share)), 0))).IsRunning)
                knob.At(to, 0);
        }
    }

    /// <summary>
    /// A slide cut short by hiding would otherwise leave the knob between its ends.
    /// </summary>
    protected override void Hidden() => knob.At(IsOn ? Travel : -Travel, 0);
}
