using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Calls;

/// <summary>A call in flight. The service may answer it from any thread; the caller hears one answer, on the game thread.</summary>
public abstract class PendingCall(Dispatcher dispatcher, string name, Action<ServiceError> onError)
{
    private volatile bool isOver;

    public string Name => name;

    /// <summary>True once the caller has had its answer or its error, so long work can give up.</summary>
    public bool IsOver => isOver;

    internal double Deadline { get; set; }

    protected Dispatcher Dispatcher => dispatcher;

    /// <summary>Lifts the time limit: a dialog is up, and the player may take as long as they like.</summary>
    public void WaitForPlayer() => dispatcher.Post(() => Deadline = double.PositiveInfinity);

    /// <summary>Starts the time limit afresh, for long work that is still making progress.</summary>
    public void KeepAlive() => dispatcher.Post(() => Deadline = dispatcher.NextDeadline);

    /// <summary>Shows the dialog whose answer this call waits for, unless the caller has given up already.</summary>
    public void Ask(DialogQueue dialogs, ServiceDialog dialog)
    {
        if (isOver)
            return;
        WaitForPlayer();
        dialogs.Show(dialog);
    }

    public void Fail(ServiceError error) => dispatcher.Post(() => FailNow(error));

    internal void FailNow(ServiceError error)
    {
        if (Close())
            onError(error);
    }

    /// <summary>True only the first time.</summary>
    protected bool Close() => !isOver && (isOver = true);
}

public sealed class PendingCall<T>(Dispatcher dispatcher, string name, Action<T> onAnswer, Action<ServiceError> onError)
    : PendingCall(dispatcher, name, onError)
{
    public void Answer(T answer) => Dispatcher.Post(() => AnswerNow(answer));

    /// <summary>Does the work in the next pump and answers with its result, or with an error if it throws.</summary>
    public void AnswerWith(Func<T> work) => Dispatcher.Post(() => AnswerNowWith(work));

    internal void AnswerNowWith(Func<T> work)
    {
        T answer = default!;
        if (!IsOver && Dispatcher.Attempt(this, () => answer = work()))
            AnswerNow(answer);
    }

    private void AnswerNow(T answer)
    {
        if (Close())
            onAnswer(answer);
    }
}
