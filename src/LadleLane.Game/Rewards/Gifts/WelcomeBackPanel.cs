/*
 * Runs the welcome-back envelope from opening to closing. InitializePanel notes the absence and
 * prepares the first bundle; Claim grants the prepared bundle and passes it to the GlobalReward
 * pop-up, whose closing callback leads to OnRewardClosed. That either prepares the second bundle
 * and reopens the envelope or shuts it and ends the window. SetGlobalReward has to be called
 * before the first claim.
 */
using LadleLane.Game.App;
using LadleLane.Game.Content.Rewards;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Analytics;
using LadleLane.Game.Player;
using static LadleLane.Game.Player.PlayerWelcomeBackData;

namespace LadleLane.Game.Rewards.Gifts;

/// <summary>An envelope for a player who was away some days: one bundle, and a second one after a longer absence.</summary>
public sealed partial class WelcomeBackPanel : ChainedWindow
{
    private const float EnvelopeSeconds = 0.45f;

    private Label welcomeTitle = null!;
    private Label welcomeDesc = null!;
    private Button claimButton = null!;
    private Image envelope = null!;
    private GlobalReward globalReward = null!;
    private STATE openState;
    private double openDays;
    /// <summary>
    /// Null means there is nothing to claim. Prepare sets it and Claim clears it.
    /// </summary>
    private DailyLoginReward? prepared;
    private int preparedType;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    private static RewardTables Rewards => GameController.Instance.Content.Rewards;

    public Button ClaimButton => claimButton;

    /// <summary>
    /// STATE is compared by order here and in OnRewardClosed, so reordering its members changes who
    /// sees the window and who gets the second bundle.
    /// </summary>
    public override bool ShouldShow() => Player.WelcomeBack.State > STATE.RECEIVED_LESS_THAN_30_DAYS;

    public override void OpenWindow() => InitializePanel();

    public void SetGlobalReward(GlobalReward reward) => globalReward = reward;

    /// <summary>
    /// The absence is kept as it was on arrival: recomputing it now measures from this visit's own last-played stamp.
    /// </summary>
    public void InitializePanel()
    {
        // Both values are read before UpdateState, because OnRewardClosed needs them long after
        // the state has been recomputed.
        openState = Player.WelcomeBack.State;
        openDays = Player.WelcomeBack.DaysWithoutPlay;
        Player.WelcomeBack.UpdateState();
        Prepare(Rewards.WelcomeBack, type: 0, "WelcomeBack.Title", "WelcomeBack.Desc");
        envelope.SetPicture(Envelope(open: true));
        this.Show();
    }

    public void ClosePanel() => Run(CloseEnvelope());

    /// <summary>Gives the bundle on show, once: the button does nothing more until another is prepared.</summary>
    public void Claim()
    {
        if (prepared is not { } reward)
            return;
        // Cleared before anything is granted, so a second press during the pop-up finds null and
        // returns.
        prepared = null;
        // Copied because the callback runs later, and Prepare may have changed the field by then.
        var type = preparedType;
        AudioManager.Instance.PlayUiClip("reward");
        // The bar is told to skip its next update for each currency in the bundle, and this must
        // come before ConsumeReward; otherwise the counters would jump before the tiles land on
        // them.
        if (reward.Coins > 0)
            globalReward.CurrencyUI.DontUpdateNextCoins();
        if (reward.Gems > 0)
            globalReward.CurrencyUI.DontUpdateNextGems();
        // Hearts and infinite lives share one counter on the bar, so either of them holds it back.
        if (reward.Hearts > 0 || reward.InfiniteLivesTime > 0)
            globalReward.CurrencyUI.DontUpdateNextLives();
        reward.ConsumeReward();
        Player.WelcomeBack.UpdateLastReceived();
        globalReward.ShowWelcomeBack(reward, () => OnRewardClosed(type));
    }

    protected override void Shown() => claimButton.Show();

    private static string Envelope(bool open) => open ? "ui/rewards#envelope-open" : "ui/rewards#envelope-closed";

    private void Prepare(DailyLoginReward reward, int type, string title, string description)
    {
        (prepared, preparedType) = (reward, type);
        welcomeTitle.Text = Localization.GetString(title);
        welcomeDesc.Text = Localization.GetString(description);
        claimButton.Show();
    }

    private void OnRewardClosed(int type)
    {
        // The cast drops the fraction of the days: 8.9 is logged as 8.
        FirebaseManager.Instance?.LogClaimWelcomeBack(type, (int)openDays);
        Player.WelcomeBack.UpdateLastReceived();
        // Only the first bundle (type 0) can lead to another. After type 1 the else branch ends
        // the window whatever the absence was, so the chain is two bundles at the longest.
        if (type == 0 && openState > STATE.MORE_THAN_3)
        {
            Prepare(Rewards.WelcomeBackPlus, type: 1, "WelcomeBack.PlusTitle", "WelcomeBack.PlusDesc");
            Run(ReopenEnvelope());
        }
        else
        {
            claimButton.Hide();
            Run(CloseEnvelope());
        }
    }

    private IEnumerator<Wait> ReopenEnvelope()
    {
        yield return Wait.For(ShutEnvelope());
        envelope.SetPicture(Envelope(open: true));
        envelope.React(Motions.PopIn);
    }

    private IEnumerator<Wait> CloseEnvelope()
    {
        yield return Wait.For(ShutEnvelope());
        CloseWindow();
    }

    /// <summary>
    /// Shows the closed picture and holds it for 0.45 s of real time. Both callers wait for this
    /// before they swap the picture back or close the window.
    /// </summary>
    private IEnumerator<Wait> ShutEnvelope()
    {
        envelope.SetPicture(Envelope(open: false));
        envelope.React(Motions.Punch);
        yield return Wait.RealSeconds(EnvelopeSeconds);
    }
}
