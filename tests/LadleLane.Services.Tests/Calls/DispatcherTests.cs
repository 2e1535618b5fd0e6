/*
 * Exercises the dispatcher by pumping time into it by hand. Calls are queued, their answers and
 * errors land in one list in the order they are heard, and logged exceptions land in another, so
 * each test can compare whole sequences. Faults are set before the call they are meant for.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Tests.Calls;

public sealed class DispatcherTests
{
    private readonly List<string> heard = [];
    private readonly List<Exception?> logged = [];
    private readonly Dispatcher dispatcher;
    private int workDone;

    public DispatcherTests() => dispatcher = new Dispatcher(timeLimitSeconds: 10, (_, exception) => logged.Add(exception));

    [Fact]
    public void Answers_come_in_order_and_never_in_the_frame_that_asked()
    {
        // The handler asks again from inside a pump; that answer must wait for the next pump, or
        // handlers that keep asking could hold up a frame.
        dispatcher.Call("Post.First", () => "first", answer => { heard.Add(answer); Call("third"); }, Failed);
        Call("second");
        Assert.Empty(heard);

        dispatcher.Pump(60);
        Assert.Equal(["first", "second"], heard);
        // A pump of zero seconds is enough to deliver, since answers wait for a frame and not for
        // time to pass.
        dispatcher.Pump(0);
        Assert.Equal(["first", "second", "third"], heard);
    }

    /// <summary>
    /// A fault named "Post" also covers "Post.Send", but "Post.Other" does not. A stall of 5 s
    /// stays under the limit of 10 and only delays the answer; 15 s or an endless one gives error
    /// 2, and the work is not done.
    /// </summary>
    [Theory]
    [InlineData("Post.Send", null, "error 1", 0)]
    [InlineData("Post", null, "error 1", 0)]
    [InlineData("Post.Other", null, "sent", 1)]
    [InlineData("Post.Send", 5.0, "sent", 1)]
    [InlineData("Post.Send", 15.0, "error 2", 0)]
    [InlineData("Post.Send", double.PositiveInfinity, "error 2", 0)]
    public void A_faulty_call_is_answered_exactly_once(string name, double? stall, string expected, int expectedWork)
    {
        if (stall is { } seconds)
            dispatcher.Faults.Stall(name, seconds);
        else
            dispatcher.Faults.Fail(name);

        Call("sent");
        // Thirty seconds outlast the 15 s stall too, so an answer arriving after the time-out
        // would show up as a second entry.
        Run(30);

        Assert.Equal([expected], heard);
        Assert.Equal(expectedWork, workDone);
    }

    [Fact]
    public async Task A_call_that_waits_for_the_player_has_no_limit_and_any_thread_may_answer_it()
    {
        PendingCall<string> pending = null!;
        dispatcher.Begin<string>("Post.Ask", call => (pending = call).WaitForPlayer(), heard.Add, Failed);
        dispatcher.Pump(60);
        // Together with the pump before it this makes 660 s, far over the limit of 10, and still
        // no error is heard.
        Run(600);
        Assert.Empty(heard);

        await Task.Run(() => pending.Answer("yes"));
        // The call is already settled, so a second answer is dropped without an exception.
        pending.Answer("again");
        Run(1);
        Assert.Equal(["yes"], heard);
    }

    [Fact]
    public void Broken_work_and_broken_handlers_are_logged_and_hold_nobody_up()
    {
        dispatcher.Call<string>("Post.Broken", () => throw new IOException(), heard.Add, Failed);
        dispatcher.Call("Post.Send", () => "", _ => throw new FormatException(), Failed);
        Call("sent");
        Run(30);

        // Work that throws is answered with error 1. A handler that throws has had its answer, so
        // it is only logged and no error follows.
        Assert.Equal(["error 1", "sent"], heard);
        Assert.Equal([typeof(IOException), typeof(FormatException)], logged.Select(exception => exception?.GetType()));
    }

    /// <summary>
    /// Counts the runs of the work itself, which tells a call that was refused from one that ran
    /// and lost its answer.
    /// </summary>
    private void Call(string answer) => dispatcher.Call("Post.Send", () => { workDone++; return answer; }, heard.Add, Failed);

    private void Failed(ServiceError error) => heard.Add($"error {error.Code}");

    private void Run(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            dispatcher.Pump(1);
    }
}
