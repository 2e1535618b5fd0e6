namespace LadleLane.Game.App.PopUps;

/// <summary>One of the manager's modal windows. Its buttons do nothing while it closes.</summary>
public abstract class PopUp : Component
{
    public Window Window { get; protected set; } = null!;

    /// <summary>True while a button's actions run.</summary>
    public bool IsBeingAnswered { get; private set; }

    /// <summary>Replaces a button's listeners with these actions, which run in order.</summary>
    protected void Bind(Button button, params Action?[] actions)
    {
        button.ClearListeners();
        button.Clicked += () =>
        {
            if (Node.IsShown && !Window.IsClosing)
                Answer(actions);
        };
    }

    private void Answer(Action?[] actions)
    {
        IsBeingAnswered = true;
        try
        {
            foreach (var action in actions)
                action?.Invoke();
        }
        finally
        {
            IsBeingAnswered = false;
        }
    }
}
