/*
 * Holds two one-time gem rewards and a countdown that spaces out the fan-page prompt. Both public
 * constructors pass through the private one, which subscribes to the login, win and lose events,
 * so an instance goes on counting until Dispose is called. A login at zero restarts the countdown
 * at 14, and each win or loss past the progress gate takes one off. ShouldShowFanPage only reads
 * this state, together with the login status and the gate.
 */
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The social rewards, the friends who were sent a life, and the countdown to the fan-page prompt.</summary>
public sealed class PlayerFacebookData : ISerializable<SerializablePlayerFacebookData>, IDisposable
{
    public const int LoginRewardGems = 50;
    public const int FanRewardGems = 5;
    public const int LevelsBetweenFanPages = 14;

    private readonly PlayerProgressData progress;
    private bool fbReward;
    private bool fbFanReward;
    private int levelsToShowFanPage;

    public PlayerFacebookData(PlayerProgressData progress) : this(progress, new FBIds()) { }

    public PlayerFacebookData(SerializablePlayerFacebookData stored, PlayerProgressData progress) : this(progress, new FBIds(stored.i!))
    {
        fbReward = stored.r != 0;
        fbFanReward = stored.f != 0;
        levelsToShowFanPage = stored.l;
    }

    private PlayerFacebookData(PlayerProgressData progress, FBIds fbIds)
    {
        this.progress = progress;
        FbIds = fbIds;
        FacebookManager.OnFacebookLogin += OnFacebookLogin;
        GameManager.OnGameLose += DecreaseLevelsToShowFanPage;
        GameManager.OnGameWin += DecreaseLevelsToShowFanPage;
    }

    public event Action<bool>? OnFacebookDataChanged;

    public FBIds FbIds { get; }

    /// <summary>
    /// A level that does not exist in the progress tree counts as not unlocked, so the gate stays
    /// shut for a new player instead of failing.
    /// </summary>
    private bool IsPastFanPageGate => progress.DidUnlockLevel(world: 0, restaurant: 1, level: 5);

    public bool CanReceiveFacebookLoginReward() => !fbReward;

    public bool CanReceiveFacebookFanReward() => !fbFanReward;

    public void ReceiveFacebookLoginReward()
    {
        // Set before the gems are added, so a save or handler run by the gem event already sees
        // the reward as taken. The flag is not tested here, so the caller has to ask
        // CanReceiveFacebookLoginReward first.
        fbReward = true;
        Reward(LoginRewardGems);
    }

    public void ReceiveFacebookFanReward()
    {
        fbFanReward = true;
        Reward(FanRewardGems);
    }

    public bool ShouldShowFanPage()
    {
        var isLogged = FacebookManager.Instance is { IsUserLogged: true };
        Log.Info($"Fan page: logged in {isLogged}");
        Log.Info($"Fan page: rewarded {fbFanReward}");
        Log.Info($"Fan page: levels to go {levelsToShowFanPage}");
        Log.Info($"Fan page: past the gate {IsPastFanPageGate}");
        return isLogged && !fbFanReward && levelsToShowFanPage == 0 && IsPastFanPageGate;
    }

    public void SetLevelsToShowFanPage(int levels)
    {
        levelsToShowFanPage = levels;
        Log.Info($"TRACE: levelsToShowFanPage: {levels}");
    }

    public void DecreaseLevelsToShowFanPage()
    {
        // The count stops at zero, where the prompt becomes due, and stands still before the gate:
        // 14 needs fourteen finished games past it.
        if (IsPastFanPageGate && levelsToShowFanPage > 0)
            SetLevelsToShowFanPage(levelsToShowFanPage - 1);
    }

    public void OnFacebookLogin(bool loggedIn)
    {
        // Only a finished countdown is restarted: a login with 6 to go leaves the 6. Once the fan
        // reward is taken there is nothing left to count towards.
        if (loggedIn && !fbFanReward && levelsToShowFanPage == 0)
            SetLevelsToShowFanPage(LevelsBetweenFanPages);
    }

    public SerializablePlayerFacebookData Serialize(bool local) =>
        new() { r = Flag.From(fbReward), i = FbIds.Serialize(local), f = Flag.From(fbFanReward), l = levelsToShowFanPage };

    public void Dispose()
    {
        FacebookManager.OnFacebookLogin -= OnFacebookLogin;
        GameManager.OnGameLose -= DecreaseLevelsToShowFanPage;
        GameManager.OnGameWin -= DecreaseLevelsToShowFanPage;
    }

    private void Reward(int gems)
    {
        GameController.Instance.PlayerData.Inventory.AddGems(gems);
        OnFacebookDataChanged?.Invoke(false);
    }
}
