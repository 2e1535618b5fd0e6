/*
 * Gives the online tests a running hub with both account controllers on its stage, and stands in
 * as the presenter of the service dialogs. Dialogs that the services show are queued here until a
 * test answers them, oldest first. Time moves only through Play, so the helpers that start a call
 * also play some frames for its answer to arrive. After a relaunch the controllers are added
 * again.
 */
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services;
using LadleLane.Services.Dialogs;
using LadleLane.Services.Social;

namespace LadleLane.Game.Tests.Online;

/// <summary>A hub with the backend and social accounts, whose dialogs the test answers.</summary>
public abstract class OnlineFixture : IDialogPresenter, IDisposable
{
    /// <summary>
    /// Nothing empties this queue, not even Relaunch, so a dialog left unanswered is the one that
    /// the next Answer takes.
    /// </summary>
    private readonly Queue<ServiceDialog> dialogs = new();

    protected OnlineFixture() => AddAccounts();

    protected static PlayFabController Account => PlayFabController.Instance;

    protected static FacebookManager Social => FacebookManager.Instance;

    protected HubFixture Game { get; } = new();

    protected ServiceSet Services => Game.Hub.Services;

    protected string ServicesFolder => Path.Combine(Game.DataFolder, "services");

    public void Show(ServiceDialog dialog) => dialogs.Enqueue(dialog);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The division is cut to whole frames, so a remainder shorter than a frame is not played.
    /// </summary>
    protected void Play(float seconds = 0.5f) => Game.Step((int)(seconds / HubFixture.FrameSeconds));

    protected void Relaunch(Action? whileClosed = null)
    {
        Game.Relaunch(whileClosed);
        AddAccounts();
    }

    /// <summary>Gives every result that the login reported.</summary>
    protected List<bool> LogIn(float seconds = 0.5f)
    {
        var results = new List<bool>();
        // The event is static, so the listener is removed again. A result that arrives after the
        // given seconds is missing from the list.
        PlayFabController.onPlayFabLogin += results.Add;
        Account.LogIn();
        Play(seconds);
        PlayFabController.onPlayFabLogin -= results.Add;
        return results;
    }

    /// <summary>Signs in to the social network. Null cancels the dialog.</summary>
    protected void SignIn(string? name)
    {
        Social.LogIn("Test");
        Answer<SignInDialog>(dialog => dialog.Answer(name));
    }

    protected void Answer<T>(Action<T> answer) where T : ServiceDialog
    {
        // Playing first gives the dialog time to arrive, since Dequeue throws on an empty queue.
        // IsType accepts exactly T and no derived type. The second Play lets the consequences of
        // the answer run.
        Play();
        answer(Assert.IsType<T>(dialogs.Dequeue()));
        Play();
    }

    /// <summary>Puts an operator's file in the services folder.</summary>
    protected void Publish(string name, string text)
    {
        var file = Path.Combine(ServicesFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private void AddAccounts()
    {
        // Set before the controllers are added, so that a dialog they cause already comes to this
        // fixture.
        Services.Dialogs.Presenter = this;
        Game.Stage.Scene.Add(new PlayFabController());
        Game.Stage.Scene.Add(new FacebookManager());
        Play();
    }
}
