/*
 * Draws one day of the login week from a state and a reward given by its caller. SetRewardState
 * sets the whole look and makes the card pressable only when claimable, SetButtonAction supplies
 * what a press does, and PlayAnimation adds the effects. The card grants no reward itself.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Rewards.DailyLogin;

public enum LoginRewardState { Locked = -1, Claimed, Claimable, Later }

/// <summary>One day of the login week.</summary>
public sealed partial class LoginRewardButton : Component
{
    private Image background = null!;
    private Label dayText = null!;
    private Image icon = null!;
    private Label amount = null!;
    private Image alreadyClaimed = null!;
    private Image padlock = null!;
    private Image claimButton = null!;
    private Image claimAnim = null!;
    private Particles sparkles = null!;
    /// <summary>
    /// Counted from zero and kept so that Shown can write the label again; day 0 reads as 1.
    /// </summary>
    private int day;

    /// <summary>The whole card can be pressed.</summary>
    public Button Button { get; private set; } = null!;

    public Vector2 IconPosition => claimAnim.Node.WorldPosition;

    public void SetRewardState(int rewardDay, LoginRewardState state, DailyLoginReward reward)
    {
        day = rewardDay;
        ShowDay();
        // Only the first entry is pictured, and First throws on an empty sequence, so a reward
        // must yield at least one.
        var (picture, quantity) = RewardIcons.Of(reward.AsRewardArray()).First();
        icon.SetPicture(picture);
        // Infinite lives are measured in time, so they read as minutes; others read as a count,
        // with 1500 grouped in thousands.
        amount.Text = picture == RewardIcons.InfiniteLives ? RewardIcons.Minutes(quantity) : $"x{quantity:N0}";

        var isToday = state == LoginRewardState.Claimable;
        var isClaimed = state == LoginRewardState.Claimed;
        background.SetPicture(isToday ? "ui/kit#card-gold" : "ui/kit#card");
        icon.Faded(isClaimed ? 0.35f : 1).Node.IsGrey = state == LoginRewardState.Locked;
        icon.Tint = state == LoginRewardState.Later ? Waiting : Color.White;
        amount.SetShown(!isClaimed);
        alreadyClaimed.SetShown(isClaimed);
        padlock.SetShown(state == LoginRewardState.Locked);
        claimButton.SetShown(isToday);
        claimAnim.SetShown(isToday);
        Button.IsPressable = isToday;
    }

    public void SetButtonAction(Action onClick)
    {
        // Cleared first, so a card set up again runs only its newest action.
        RemoveAllListener();
        Button.Clicked += onClick;
    }

    public void RemoveAllListener() => Button.ClearListeners();

    public void PlayAnimation()
    {
        AudioManager.Instance.PlayUiClip("claim");
        icon.React(Leap);
        sparkles.Play();
    }

    // The language may have changed.
    protected override void Shown() => ShowDay();

    private void ShowDay() => dayText.Text = $"{Localization.GetString("Label.Day")} {day + 1}";
}
