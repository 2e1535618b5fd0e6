namespace LadleLane.Services.Dialogs;

/// <summary>Hands dialogs to the presenter, and keeps those asked for before there is one.</summary>
public sealed class DialogQueue
{
    private readonly Queue<ServiceDialog> waiting = new();

    public IDialogPresenter? Presenter
    {
        get;
        set
        {
            field = value;
            Flush();
        }
    }

    public void Show(ServiceDialog dialog)
    {
        waiting.Enqueue(dialog);
        Flush();
    }

    private void Flush()
    {
        while (Presenter is { } presenter && waiting.TryDequeue(out var dialog))
            presenter.Show(dialog);
    }
}
