using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player;

namespace LadleLane.Game.Social;

/// <summary>Sends the player to the game's page on the social network, and pays a one-time gem reward for the visit.</summary>
public sealed partial class FacebookFanPagePanel : ChainedWindow
{
    private Node gemPanel = null!;
    private WindowCloser closer = null!;
    private CurrencyUI? topBar;

    /// <summary>The close button closed the panel.</summary>
    public static event Action? OnClose;

    /// <summary>The reward has been credited already, so the amount is 0; the listener flies gems from the position.</summary>
    public static event Action<Vector3, int>? OnRewardGiven;

    private static PlayerFacebookData Facebook => GameController.Instance.PlayerData.FacebookData;

    public bool ShowsReward => gemPanel.IsShown;

    public override bool ShouldShow() => Facebook.ShouldShowFanPage();

    public void CheckReward() => gemPanel.SetShown(Facebook.CanReceiveFacebookFanReward());

    public void OnClick()
    {
        FacebookManager.Instance.OpenFacebookPage();
        if (!Facebook.CanReceiveFacebookFanReward())
            return;
        topBar?.DontUpdateNextGems();
        Facebook.ReceiveFacebookFanReward();
        OnRewardGiven?.Invoke(new Vector3(Node.WorldPosition, 0), 0);
        CheckReward();
    }

    public void CloseThis()
    {
        closer.CloseWindow();
        OnClose?.Invoke();
        Facebook.SetLevelsToShowFanPage(PlayerFacebookData.LevelsBetweenFanPages);
    }

    protected override void Shown()
    {
        topBar ??= Stage.Current.Root.Find<CurrencyUI>();
        CheckReward();
    }
}
