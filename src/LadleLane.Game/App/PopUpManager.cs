/*
 * Gives callers a shared instance whose prompt does nothing: neither action is run.
 */
namespace LadleLane.Game.App;

/// <summary>Shows the pop-ups.</summary>
public sealed partial class PopUpManager : Component
{
    public static PopUpManager Instance { get; } = new();

    public void PromptPopUp(string title, string desc, Action? onAcceptAction, Action? onCloseAction) { }
}
