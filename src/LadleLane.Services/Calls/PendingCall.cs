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

    internal void AnswerNow(T answer)
    {
        if (Close())
            onAnswer(answer);
    }
}
