namespace LadleLane.Services.Dialogs;

/// <summary>
/// Something a service wants to ask or show the player. Each service declares its own records, which carry what to show
/// and the callbacks that answer them.
/// </summary>
public abstract record ServiceDialog;

/// <summary>Draws the services' dialogs. The game implements it with windows, and tests with scripted answers.</summary>
public interface IDialogPresenter
{
    /// <summary>Shows the dialog and, sooner or later, answers it exactly once.</summary>
    void Show(ServiceDialog dialog);
}
