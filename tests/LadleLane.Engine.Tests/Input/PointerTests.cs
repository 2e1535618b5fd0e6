/*
 * Feeds presses, moves, wheel turns and keys to the stage's input and checks who reacts. Reports
 * are followed by a Step, and handlers add names to Trace, which Expect compares and then empties,
 * so each Expect covers what happened since the last one.
 */
namespace LadleLane.Engine.Tests.Input;

public sealed class PointerTests : StageTest
{
    [Fact]
    public void The_frontmost_canvas_takes_the_click_even_at_time_scale_0()
    {
        Clock.Scale = 0;
        // The overlay is added first, so it is the canvas number that puts it in front.
        var overlay = new Node().Stretched().Blocking().OnCanvas(1).With(Button("on-overlay").At(300, 0));
        Stage.Scene.With(overlay, Button("beneath"));

        Click(0, 0);
        Click(300, 0);
        // Ignoring input holds for what is inside the overlay too: the click at 0 now reaches the
        // button beneath, and the one at 300 reaches nobody.
        overlay.IgnoresInput = true;
        Click(0, 0);
        Click(300, 0);
        Expect("on-overlay beneath");
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_pressable_button()
    {
        var button = Stage.Scene.Add(Button("button"));
        Stage.Input.ReportPress(Vector2.Zero);
        Stage.Input.ReportRelease(new Vector2(400, 0));
        Step();
        button.IsPressable = false;
        Click(0, 0);
        Expect("");

        button.Clicked += () => button.Clicked += () => Trace.Add("late");
        // Press works although the button is not pressable. The handler added during the call must
        // wait for the next one, so "late" is not in the trace.
        button.Press();
        Expect("button");
    }

    [Fact]
    public void A_scroll_view_clips_presses_and_turns_a_drag_into_gliding_instead_of_a_click()
    {
        var list = new Lineup(Axis.Vertical).With(Enumerable.Range(0, 20).Select(row => Button($"row{row}")));
        var view = Stage.Scene.Add(new ScrollView(Axis.Vertical, list).Sized(100, 300));
        Step();
        Click(0, 100);
        // The view is 300 high and ends at -150, so this click falls outside it and no row may
        // take it.
        Click(0, -200);
        Expect("row0");

        Stage.Input.ReportPress(new Vector2(0, -100));
        Stage.Input.ReportMove(new Vector2(0, -70));
        Step();
        Assert.Equal(30, view.Offset);
        Stage.Input.ReportRelease(new Vector2(0, -70));
        Step(20);
        Expect("");
        // The drag itself moved the list by 30; anything beyond that is gliding after the release.
        Assert.InRange(view.Offset, 40, 200);

        // Far more than the list is long, so it must stop at its end, where the normalized
        // position is 0.
        Stage.Input.ReportWheel(-50);
        Step(20);
        Assert.Equal(0, view.NormalizedPosition.Y);
        Click(0, -100);
        Expect("row19");
    }

    [Fact]
    public void A_field_being_typed_in_keeps_the_keys_from_the_game()
    {
        var label = new Label("", new TextStyle(30, Color.Black));
        var input = Stage.Scene.Add(new TextInput(label, new Node()).Sized(200, 100).With(label));
        input.Submitted += Trace.Add;
        Click(0, 0);
        Stage.Input.ReportText("pq");
        Stage.Input.ReportKey(Key.P);
        // Takes the q away again, so Enter submits "p". The P key reported before it must neither
        // type a letter nor reach the game, while Escape, coming after Enter, does reach it.
        Stage.Input.ReportKey(Key.Backspace);
        Stage.Input.ReportKey(Key.Enter);
        Stage.Input.ReportKey(Key.Escape);
        Step();

        Expect("p");
        Assert.Equal((false, true), (Stage.Input.WasPressed(Key.P), Stage.Input.WasPressed(Key.Escape)));
    }

    /// <summary>
    /// Buttons are 100 units square around their position, so a click takes effect up to 50 units
    /// from it.
    /// </summary>
    private Button Button(string name)
    {
        var button = new Button().Sized(100, 100);
        button.Clicked += () => Trace.Add(name);
        return button;
    }

    private void Click(float x, float y)
    {
        Stage.Input.ReportPress(new Vector2(x, y));
        Stage.Input.ReportRelease(new Vector2(x, y));
        Step();
    }
}
