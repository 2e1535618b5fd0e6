/*
 * Tests the order in which components get their hooks as scenes load, nodes show and hide, and
 * frames run. Each `Reporter` writes its name and hook to the trace shared with `StageTest`, and
 * `Expect` compares that text and empties it. Building, showing and `Started` fall at different
 * moments, so where a test calls `Step` matters as much as what it expects.
 */
namespace LadleLane.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void A_scene_is_built_whole_then_gets_its_hooks_by_order_and_the_old_one_goes_first()
    {
        Stage.LoadScene("Old", scene => scene.Add(Spy("old")));
        var kept = Stage.Keep(Spy("kept"));
        Step();
        // Drops the hooks of "old" and "kept" so far, leaving only what the scene change causes.
        Trace.Clear();

        Stage.LoadScene("New", scene =>
        {
            // "hub" is a child of "a", yet its order of -1 puts its hooks before its parent's 0.
            scene.With(Spy("a").With(Spy("hub", order: -1)));
            Trace.Add("built");
        });
        Expect("old.hidden old.destroyed built hub.created hub.shown a.created a.shown");
        Step();
        // The kept component updates before the scene's, even before "hub" with its lower order.
        Expect("hub.started a.started kept.update hub.update a.update");
        Assert.True(kept.Exists);
    }

    [Fact]
    public void A_node_built_hidden_is_created_on_its_first_showing_and_follows_its_parent()
    {
        var child = Spy("child").Hidden();
        var parent = Stage.Scene.Add(new Node().With(child));
        Step();
        Expect("");

        child.Show();
        parent.Hide();
        Assert.Equal((true, false), (child.Node.IsShown, child.Node.IsActive));
        Step();
        // Being shown under a visible parent creates the child at once. The parent hides it again
        // before the frame, so it is neither started nor updated until both are shown.
        Expect("child.created child.shown child.hidden");

        parent.Show();
        Step();
        Expect("child.shown child.started child.update");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_frees_the_slot()
    {
        var slot = Stage.Scene.Add(new Node());
        var (guest, neverShown) = (slot.Add(Spy("guest")), Spy("never").Hidden());
        // The node is marked before its first frame, yet still lives through all of that frame.
        // Its hidden child goes with it without reporting a single hook, because it was never
        // created.
        guest.With(neverShown).Node.Destroy();
        Assert.True(guest.Exists);

        Step();
        Expect("guest.created guest.shown guest.started guest.update guest.hidden guest.destroyed");
        Assert.Equal((false, false, 0), (guest.Exists, neverShown.Exists, slot.Children.Count));
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_survives_a_fault_in_any()
    {
        var spy = Stage.Scene.Add(Spy("spy"));
        spy.Node.Attach(new Animator().State("Go", new Clip(0).Calls(0, () => Trace.Add("animation"))));
        // The fault comes first on purpose: the second posted call and all later phases must still
        // run.
        Stage.Post(() => throw new InvalidOperationException("broken"));
        Stage.Post(() => Trace.Add("posted"));
        // Runs to the first wait at once, so the next frame holds both "routine" and "end", on
        // either side of the animation.
        spy.Run(Steps());
        Trace.Clear();

        Step();
        Expect("posted spy.started spy.update routine animation end");
        Assert.Contains("broken", Assert.Single(Faults));
        // Claims the expected fault; otherwise `Dispose` would fail the test.
        Faults.Clear();

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Trace.Add("routine");
            yield return Wait.EndOfFrame;
            Trace.Add("end");
        }
    }

    private Reporter Spy(string name, int order = 0) => new(name, order, Trace);

    private sealed class Reporter(string name, int order, List<string> trace) : Component
    {
        protected internal override int Order => order;

        protected override void Created() => trace.Add($"{name}.created");

        protected override void Shown() => trace.Add($"{name}.shown");

        protected override void Started() => trace.Add($"{name}.started");

        protected override void Update() => trace.Add($"{name}.update");

        protected override void Hidden() => trace.Add($"{name}.hidden");

        protected override void Destroyed() => trace.Add($"{name}.destroyed");
    }
}
