using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Events.Truck;

/// <summary>One stop of a route map: its level number, its checkpoint flag and the reward box of its level.</summary>
public sealed partial class FoodTruckLevelButton : Component
{
    private const float BubbleSeconds = 5;

    private int _levelIndex;
    private LevelDifficultySO _eventLevel = null!;
    private FoodTruckWorldMenuController _ftwmc = null!;
    private int _rewardIndex = -1;
    private Routine closeBubbleCR;

    public int LevelIndex => _levelIndex;

    /// <summary>The food-truck run for its own levels, the seasonal run for any other kind.</summary>
    private static NewPlayerData Player => GameController.Instance.PlayerData;

    private FoodTruckData Route => _eventLevel.EventLevel?.Type == EVENT_TYPE.FOODTRUCK
        ? Player.FoodTruckData
        : Player.SeasonalEventData;

    /// <param name="imgGrey">The level lies beyond the current one.</param>
    public void UpdateLevel(int levelIndex, LevelDifficultySO eventLevel, FoodTruckWorldMenuController ftwmc,
        string circle, string? glow, bool imgGrey, Color fontColor, bool isLastLevel, int rewardIndex)
    {
        (_levelIndex, _eventLevel, _ftwmc, _rewardIndex) = (levelIndex, eventLevel, ftwmc, rewardIndex);
        levelImg.SetPicture(circle);
        glowImg.SetPicture(glow);
        levelImg.Node.IsGrey = glowImg.Node.IsGrey = imgGrey;
        glowImg.SetShown(glow is not null && levelIndex == Route.CurrentLevel);
        numberText.Text = $"{levelIndex + 1}";
        numberText.Color = fontColor;
        flag.SetShown(eventLevel.EventLevel is { PlateLevel: true } && !isLastLevel);
        FillRewardBox();
        levelDoneParticles.SetShown(levelIndex < Route.CurrentLevel);
    }

    /// <summary>A tap on the button opens the level's panel, on the run's current level only.</summary>
    public void SelectLevel()
    {
        if (_levelIndex != Route.CurrentLevel)
            return;
        Node.React(Motions.Punch);
        _ftwmc.OpenLevelPanel(_levelIndex, _eventLevel);
    }

    /// <summary>A tap on the reward box: the level's panel on the current level, else a look at the reward.</summary>
    public void ShowRewardBubble()
    {
        if (_levelIndex == Route.CurrentLevel)
        {
            SelectLevel();
            return;
        }

        closeBubbleCR.Stop();
        if (rewardsParent.IsShown)
        {
            rewardsParent.Hide();
            return;
        }

        if (Route.GivenReward.ElementAtOrDefault(_rewardIndex))
            return;
        rewardBoxAnimator.SetTrigger("Touch");
        rewardsParent.Show();
        closeBubbleCR = Run(CloseBubbleLater());
    }

    public void DeactivateRewardBubble()
    {
        closeBubbleCR.Stop();
        rewardsParent.Hide();
    }

    /// <summary>Opens the box, and at once hands its reward to the map.</summary>
    public void RewardBoxOpenAnim()
    {
        rewardBoxAnimator.SetBool("Given", true);
        _ftwmc.GiveCheckpointReward(_eventLevel.EventLevel!.Reward!);
    }

    /// <summary>Lets the button pop in as it is revealed.</summary>
    public void EnableAppearAnimator() => levelAppearAnimator.Play("Appear");

    private void FillRewardBox()
    {
        rewardBox.SetShown(_rewardIndex >= 0);
        rewardsParent.Hide();
        if (_rewardIndex < 0)
            return;
        rewardBoxAnimator.SetBool("Given", Route.GivenReward.ElementAtOrDefault(_rewardIndex));
        rewardTiles.Node.DestroyChildren();
        rewardTiles.With(RewardIcons.Of(_eventLevel.EventLevel!.Reward!.AsRewardArray()).Select(reward => new RewardElement(110).SetPanel(reward.Icon, reward.Amount)));
    }

    private IEnumerator<Wait> CloseBubbleLater()
    {
        yield return Wait.Seconds(BubbleSeconds);
        rewardsParent.Hide();
    }
}
