/*
 * Tests when a routine advances, ends and is stopped. A routine is an `IEnumerator<Wait>` run by
 * an owner component, and `Run` executes it up to its first wait at once, before any `Step`.
 * `After` builds a routine that only waits, for measuring time, while `Ticks` reports its name
 * once a frame, so that `Expect` shows which routines still live.
 */
namespace LadleLane.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private const int Never = -1;

    private readonly Component owner;

    public RoutineTests() => owner = Stage.Scene.Add(new Owner());

    /// <summary>
    /// At 0.1 seconds a frame, half a second takes 5 frames. Scale 0 holds back only the wait in
    /// game seconds.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("end of frame", 1, 1)]
    [InlineData("game seconds", 5, Never)]
    [InlineData("real seconds", 5, 5)]
    [InlineData("condition", 3, 3)]
    [InlineData("empty steps", 1, 1)]
    [InlineData("running routine", 3, 3)]
    public void Each_wait_takes_its_frames_at_scale_1_and_0(string kind, int framesAtOne, int framesAtZero)
    {
        Assert.Equal(framesAtOne, FramesWaited(kind));
        Clock.Scale = 0;
        Assert.Equal(framesAtZero, FramesWaited(kind));
    }

    [Fact]
    public void A_routine_stops_by_handle_with_its_owners_others_or_when_its_owner_is_hidden()
    {
        var first = owner.Run(Ticks("a"));
        owner.Run(After(Wait.For(Ticks("inner"))));
        Expect("a inner");

        first.Stop();
        Step();
        Expect("inner");
        // Ending the outer routine also ends the "inner" steps it waits for, so the next frame
        // reports nothing.
        owner.StopRoutines();
        Step();
        Expect("");

        var last = owner.Run(Ticks("b"));
        owner.Hide();
        // A hidden owner refuses the routine: its first step never runs, so "hidden" is missing
        // from the trace below.
        Assert.False(owner.Run(Ticks("hidden")).IsRunning);
        owner.Show();
        Step();
        // The single "b" dates from `Run`. Showing the owner again does not revive what hiding
        // stopped.
        Expect("b");
        Assert.False(last.IsRunning);
    }

    [Fact]
    public void Stopping_a_routine_stops_the_steps_it_waits_for()
    {
        owner.Run(After(Wait.For(Ticks("inner")))).Stop();
        Step(2);
        // The one report was made inside `Run`, before `Stop`; the two frames add none.
        Expect("inner");
    }

    [Fact]
    public void A_handle_of_an_ended_routine_never_reaches_the_next_user_of_its_slot()
    {
        // Without waits the routine ends inside `Run`, so its handle is already stale.
        var ended = owner.Run(After());
        Assert.False(ended.IsRunning);
        Step();

        var next = owner.Run(Ticks("next"));
        ended.Stop();
        Assert.Equal((false, true), (ended.IsRunning, next.IsRunning));
    }

    private int FramesWaited(string kind)
    {
        var start = Clock.Frame;
        var routine = owner.Run(After(kind switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "game seconds" => Wait.Seconds(0.5f),
            "real seconds" => Wait.RealSeconds(0.5f),
            "condition" => Wait.Until(() => Clock.Frame == start + 3),
            "empty steps" => Wait.For(After()),
            _ => Wait.For(owner.Run(After(Wait.Frame, Wait.Frame, Wait.Frame))),
        }));
        // The cap of 20 frames turns a wait that never ends into `Never`.
        while (routine.IsRunning && Clock.Frame < start + 20)
            Step();
        return routine.IsRunning ? Never : (int)(Clock.Frame - start);
    }

    private static IEnumerator<Wait> After(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    private IEnumerator<Wait> Ticks(string name)
    {
        while (true)
        {
            Trace.Add(name);
            yield return Wait.Frame;
        }
    }

    private sealed class Owner : Component;
}
