/*
 * Checks how animators, figures and paths behave over time on a test stage. Most tests add an
 * animator with a few states to the scene, advance time with Step, and then read the current
 * state, the placed bounds or the trace of fired events. Step counts are chosen against clip
 * lengths, so changing either can move a check to the other side of a clip's end.
 */
namespace LadleLane.Engine.Tests.Animation;

public sealed class AnimatorTests : StageTest
{
    /// <summary>
    /// The start event sits at time 0, so it fires even when a scale of 0 holds the clock still.
    /// The last case has the same scale, but RealTime ignores it. Twenty steps run well past the
    /// clip's half second, so an event that fired again would show.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "start middle end")]
    [InlineData(false, 0, "start")]
    [InlineData(true, 0, "start middle end")]
    public void Events_fire_once_without_drawing_in_the_animators_own_time(bool realTime, float scale, string events)
    {
        Clock.Scale = scale;
        var clip = new Clip(0.5f).Calls(0, Note("start")).Calls(0.25f, Note("middle")).Calls(0.5f, Note("end"));
        Stage.Scene.Add(new Animator { RealTime = realTime }.State("Go", clip));
        Step(20);
        Expect(events);
    }

    /// <summary>
    /// Fifteen steps make about 1.5 seconds, which at double speed is 3 seconds of clip. The beats
    /// fall at 0.5, 1.5 and 2.5.
    /// </summary>
    [Fact]
    public void A_looping_clip_fires_each_time_round_at_its_speed()
    {
        Stage.Scene.Add(new Animator { Speed = 2 }.State("Go", new Clip(1).Calls(0.5f, Note("beat")).Looping()));
        Step(15);
        Expect("beat beat beat");
    }

    [Fact]
    public void Parameters_move_between_states_and_poses_leave_the_placement_alone()
    {
        var arm = new Node("Arm").At(10, 0);
        var animator = Stage.Scene.Add(new Animator().With(arm)
            .State("Rest", Clip.Still).State("Wave", new Clip(0.4f).X("Arm", (0, 0), (0.2f, 50)), next: "Rest").State("Gone", Clip.Still)
            .OnTrigger("Wave", to: "Wave").OnNumber("Lives", lives => lives < 0, to: "Gone"));

        animator.SetTrigger("Wave");
        Step(3);
        // The track reaches 50 at 0.2 seconds and holds it until the clip ends at 0.4. The pose is
        // added to the placement only in the bounds: 10 + 50 = 60, while Position stays at 10.
        Assert.Equal((0.4f, 60, 10), (animator.CurrentLength, arm.WorldBounds.Centre.X, arm.Position.X));
        Step(2);
        // Wave has ended and passed on to Rest, which has no track for the arm, so the offset is
        // gone.
        Assert.Equal(("Rest", 10), (animator.CurrentState, arm.WorldBounds.Centre.X));

        // This rule names no state to come from, so it applies in Rest as well.
        animator.SetNumber("Lives", -1);
        Step();
        Assert.Equal("Gone", animator.CurrentState);
    }

    [Fact]
    public void A_waiting_trigger_or_value_moves_as_soon_as_its_state_comes_round()
    {
        var animator = Stage.Scene.Add(new Animator()
            .State("Intro", new Clip(0.3f), next: "Calm").State("Calm", Clip.Still).State("Urgent", Clip.Still)
            .State("Pressed", new Clip(0.3f), next: "Calm").State("Selected", Clip.Still)
            .OnBool("Urgent", true, to: "Urgent", from: "Calm").OnBool("Urgent", false, to: "Calm", from: "Urgent")
            .OnTrigger("Pressed", to: "Pressed").OnTrigger("Selected", to: "Selected", from: "Pressed"));

        // Set during Intro, where no rule for it applies. It must wait until Intro ends in Calm,
        // and then move on without being set again.
        animator.SetBool("Urgent", true);
        Step(2);
        Assert.Equal("Intro", animator.CurrentState);
        Step(3);
        Assert.Equal("Urgent", animator.CurrentState);

        animator.SetBool("Urgent", true);
        // Selected is only accepted from Pressed, so the trigger waits here while Urgent stays
        // put.
        animator.SetTrigger("Selected");
        Step(3);
        Assert.Equal("Urgent", animator.CurrentState);
        animator.SetTrigger("Pressed");
        Step();
        Assert.Equal("Pressed", animator.CurrentState);
        // One step is far less than Pressed's 0.3 seconds, so only the waiting trigger can have
        // caused this move; the clip's end would have led to Calm.
        Step();
        Assert.Equal("Selected", animator.CurrentState);
    }

    [Fact]
    public void A_finished_animator_rests_until_a_state_a_trigger_or_a_sample_wakes_it()
    {
        var arm = new Node("Arm");
        var animator = Stage.Scene.Add(new Animator().With(arm)
            .State("Rest", Clip.Still).State("Wave", new Clip(0.4f).X("Arm", (0, 0), (0.4f, 40)), next: "Rest").OnTrigger("Wave", to: "Wave"));
        // Rest has nothing left to play, so the animator drops off the list of those being
        // advanced.
        Step(2);
        Assert.False(animator.IsListed);

        var woken = new (string How, Action Wake)[]
        {
            ("trigger", () => animator.SetTrigger("Wave")),
            ("play", () => animator.Play("Wave")),
            ("sample", () => animator.Sample("Wave", 0.1f)),
        };
        // Two steps stay inside Wave's 0.4 seconds, also for the sample that starts at 0.1. Five
        // more pass its end, so each round leaves the animator resting for the next.
        foreach (var (how, wake) in woken)
        {
            wake();
            Assert.True(animator.IsListed, how);
            Step(2);
            Assert.Equal(("Wave", true), (animator.CurrentState, arm.WorldBounds.Centre.X > 0));
            Step(5);
            Assert.Equal(("Rest", false), (animator.CurrentState, animator.IsListed));
        }

        // Playing while hidden does not list the animator, but the state is kept and starts to
        // count once the node is shown.
        animator.Node.SetShown(false);
        animator.Play("Wave");
        Assert.False(animator.IsListed);
        animator.Node.SetShown(true);
        Assert.True(animator.IsListed);
    }

    [Fact]
    public void A_figure_turns_its_parts_about_their_pivots_and_swaps_their_pictures()
    {
        WriteSvg("doll", """<g id="hand" data-box="90 -5 10 10"/><g id="fist" data-box="90 -5 10 10"/>""");
        Write("doll.rig.json", """
            { "bones": [{ "name": "arm", "pivot": [50, 0], "picture": "hand" }],
              "clips": { "Idle": { "length": 1 },
                         "Raise": { "length": 0.5, "tracks": { "arm.rotation": [[0, 0], [0.5, 90]] }, "pictures": { "arm": [[0.2, "fist"]] } } } }
            """);
        var figure = Stage.Scene.Add(new Figure("doll", "doll"));
        var part = figure.Node.Find<Image>()!;

        figure.Play("Raise", loop: false);
        Step(8);
        // The hand's box has its centre at (95, 0), 45 to the right of the pivot at (50, 0). A
        // turn of 90 degrees puts it 45 below, at (50, 45). Eight steps pass the end, where the
        // unlooped clip holds its last pose.
        Assert.InRange(Vector2.Distance(new Vector2(50, 45), part.Node.WorldBounds.Centre), 0, 0.01f);
        Assert.Equal("doll#fist", part.Picture!.Name);
        // Idle names no picture for the arm, so Play must bring back the bone's own at once,
        // without a step.
        figure.Play("Idle", loop: true);
        Assert.Equal("doll#hand", part.Picture.Name);
    }

    [Fact]
    public void A_figure_made_on_a_drawn_stage_has_its_parts_and_faces_read_before_it_shows()
    {
        WriteSvg("doll", """<rect id="hand" width="10" height="10"/><rect id="fist" width="10" height="10"/>""");
        Write("doll.rig.json", """
            { "bones": [{ "name": "arm", "picture": "hand" }],
              "clips": { "Idle": { "length": 1 }, "Raise": { "length": 0.5, "pictures": { "arm": [[0.2, "fist"]] } } } }
            """);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(48, 27));
        Stage.Renderer.Draw(surface, new Viewport(48, 27));

        // The figure is neither added to the scene nor drawn, so making it has to start the
        // reading. The fist appears only in a clip, which shows that clips are searched for
        // pictures too.
        _ = new Figure("doll", "doll");
        var parts = new[] { Picture.Named("doll#hand"), Picture.Named("doll#fist") };
        Assert.True(SpinWait.SpinUntil(() => parts.All(part => part.IsRead), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_path_passes_through_its_anchors()
    {
        // The anchors lie about 128 and 310 apart, so the times are tried on stretches of unequal
        // length.
        var path = new BezierPath([new(0, 0), new(100, 80), new(400, 0)]);
        foreach (var (index, anchor) in path.Anchors.Index())
            Assert.InRange(Vector2.Distance(anchor, path.PointAt(path.TimeOfAnchor(index))), 0, 0.01f);
    }

    private Action Note(string text) => () => Trace.Add(text);
}
