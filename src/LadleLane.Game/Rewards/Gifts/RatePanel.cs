using LadleLane.Game.App;
using LadleLane.Game.App.Start;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Account;

namespace LadleLane.Game.Rewards.Gifts;

/// <summary>Asks for a rating in the store, or a word to support. It is due only once its date has been moved to now.</summary>
public sealed partial class RatePanel : ChainedWindow
{
    public enum MODE { NONE, FEEDBACK, RATE }

    private const float ShineDelay = 0.8f;
    private const float ShineSeconds = 1;

    private Figure character = null!;
    private Particles shineParticles = null!;
    private MODE mode;
    private Routine leaving;

    /// <summary>The player answered, in whichever way.</summary>
    public static event Action? OnRateClosed;

    public static string StoreLink => $"market://details?id={InitController.PackageIdentifier}";

    public override bool ShouldShow() => GameController.Instance.PlayerData.RateData.ShouldShow;

    public override void OpenWindow()
    {
        GameController.Instance.PlayerData.RateData.ShownInFlux();
        this.Show();
    }

    public void RateButton() => Leave(MODE.RATE, StoreLink);

    public void LeaveFeedback() => Leave(MODE.FEEDBACK, null);

    public void CloseRate()
    {
        GameController.Instance.PlayerData.RateData.Rated();
        Finish();
    }

    protected override void Shown()
    {
        mode = MODE.NONE;
        character.Play("Wave", loop: false);
        Run(Shine());
    }

    /// <summary>
    /// The link hands the player to the store or the mail program. However that goes (taken, refused, or the game
    /// never losing focus), the window ends once the busy cover is down again.
    /// </summary>
    private void Leave(MODE chosen, string? link)
    {
        if (mode != MODE.NONE)
            return;
        GameController.Instance.PlayerData.RateData.Rated();
        mode = chosen;
        if (link is null)
            SupportMail.SendEmail(PlayFabController.Instance.PlayfabId);
        else
            SceneLoader.OpenLink(link);
        leaving = Run(FinishWhenBack());
    }

    private IEnumerator<Wait> FinishWhenBack()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !SceneLoader.IsBusyShown);
        Finish();
    }

    private void Finish()
    {
        leaving.Stop();
        SceneLoader.HideLoadingScreen();
        OnRateClosed?.Invoke();
        CloseWindow();
    }

    private IEnumerator<Wait> Shine()
    {
        yield return Wait.Seconds(ShineDelay);
        shineParticles.Play();
        yield return Wait.Seconds(ShineSeconds);
        character.Play("Idle", loop: true);
    }
}
