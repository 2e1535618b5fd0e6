/*
 * Draws the level buttons from the run's state and carries a reward from its box to the shop
 * button. CheckGiveReward opens a box, the button calls GiveCheckpointReward, and the rewards
 * panel reports the claim to CheckpointRewardGiven, which marks it, reveals the next stretch and
 * moves the truck. The final reward goes the same way through GiveFinishReward and
 * FinalRewardGiven. Buttons, levels and the run's CurrentLevel share one zero-based index, while
 * GivenReward is indexed by reward slot.
 */
namespace LadleLane.Game.Events.Truck;

// The route's level buttons, revealed one stretch at a time, and the rewards they hand out.
public partial class FoodTruckWorldMenuController
{
    protected const float DelayBetweenActivation = 0.15f;

    public static readonly string NormalCircle = Theme.Piece("round", Tone.Info);
    public static readonly string CheckpointCircle = Theme.Piece("round", Tone.Gold);
    protected static readonly string NormalGlow = "ui/effects#glow";
    protected static readonly string CheckpointGlow = "ui/effects#glow";
    protected static readonly Color NormalFont = Color.White;
    protected static readonly Color CheckpointFont = Theme.Gold;
    public static readonly Color GreyFont = Color.Hex(0xd8d2c8);

    /// <summary>
    /// Filled by Place with one button for each stop after the first, so button 0 stands at the
    /// second stop.
    /// </summary>
    protected FoodTruckLevelButton[] levelButtons = [];

    /// <summary>The number of rewarded levels before each level, or -1 for a level without a reward.</summary>
    protected int RewardSlotOf(int index) =>
        Route.Levels[index].EventLevel?.HasReward != true ? -1 : Route.Levels.Take(index).Count(level => level.EventLevel?.HasReward == true);

    protected bool IsPlate(int index) => Route.Levels[index].EventLevel is { PlateLevel: true };

    /// <summary>
    /// The map file and the level set can differ in length; the shorter one bounds the drawing.
    /// </summary>
    protected int LevelCount => Math.Min(levelButtons.Length, Route.Levels.Length);

    protected virtual void InitLevelButtons()
    {
        var current = FoodTruckData.CurrentLevel;
        for (var index = 0; index < LevelCount; index++)
        {
            var (plate, locked) = (IsPlate(index), index > current);
            levelButtons[index].UpdateLevel(index, Route.Levels[index], this,
                plate ? CheckpointCircle : NormalCircle, plate ? CheckpointGlow : NormalGlow, imgGrey: locked,
                locked ? GreyFont : plate ? CheckpointFont : NormalFont, isLastLevel: index + 1 == Route.Levels.Length, RewardSlotOf(index));
        }
    }

    /// <summary>Shows the stretch up to the next checkpoint, but nothing past a reward still to claim.</summary>
    protected virtual void CheckEnableLevelButtons(bool feedback)
    {
        var max = FoodTruckData.GetMaxEnableLevel();
        if (feedback)
        {
            // The animated way goes by max alone and does not look at unclaimed rewards.
            Run(DelayActiveButtons(max));
            return;
        }

        var earlierClaimed = true;
        foreach (var (index, button) in levelButtons.Index())
        {
            // Shown before its own reward is checked, so the level holding an unclaimed reward
            // stays visible. With max 5 and an unclaimed reward at index 2, buttons 0 to 2 show
            // and 3 onward hide.
            button.SetShown(index <= max && earlierClaimed && index < Route.Levels.Length);
            // A slot beyond the array reads as false and so counts as unclaimed.
            if (index < Route.Levels.Length && RewardSlotOf(index) is >= 0 and var slot && !FoodTruckData.GivenReward.ElementAtOrDefault(slot))
                earlierClaimed = false;
        }
    }

    protected IEnumerator<Wait> DelayActiveButtons(int max)
    {
        for (var index = 0; index <= max && index < levelButtons.Length; index++)
        {
            var button = levelButtons[index];
            // Buttons already on the map cost no delay: three new ones take 0.45 seconds in all.
            if (button.Node.IsShown)
                continue;
            button.EnableAppearAnimator();
            button.Show();
            yield return Wait.Seconds(DelayBetweenActivation);
        }

        yield return Wait.Frame;
    }

    /// <summary>Opens the box of the first passed level whose reward is unclaimed.</summary>
    protected bool CheckGiveReward()
    {
        // A negative index means there is no reward to hand out.
        var index = FoodTruckData.CheckGiveReward();
        if (index < 0)
            return false;
        levelButtons[index].RewardBoxOpenAnim();
        return true;
    }

    public void GiveCheckpointReward(DailyLoginReward reward) => RewardsPanel.ShowReward(reward, final: false);

    protected void GiveFinishReward() => RewardsPanel.ShowReward(Route.FinishReward, final: true);

    /// <summary>After a level reward is claimed: mark it, reveal what it held back and drive on.</summary>
    public virtual void CheckpointRewardGiven(Node rewardsParent)
    {
        FoodTruckData.RewardGiven();
        // A finished route has no next stretch to reveal, so only the tiles fly.
        if (!FoodTruckData.Finished)
        {
            CheckEnableLevelButtons(true);
            SelectLevel(FoodTruckData.CurrentLevel, moveTruck: true);
        }

        Run(RewardsToShopBtn(rewardsParent));
    }

    public virtual void FinalRewardGiven(Node rewardsParent)
    {
        FoodTruckData.FinalRewardGiven = true;
        ShowFinish(true);
        Run(RewardsToShopBtn(rewardsParent));
        StartEndlessDrive();
    }

    /// <summary>Copies of the claimed tiles fly to the shop button, shrinking as they go.</summary>
    protected IEnumerator<Wait> RewardsToShopBtn(Node rewardsParent)
    {
        var target = WorldInterface.ShopBtn.Node.WorldPosition;
        // ToList is needed because Select is lazy: without it, each loop over the copies would
        // create new ones.
        var copies = rewardsParent.FindAll<RewardElement>().Select(tile =>
        {
            var copy = Node.Add(new RewardElement(tile.Node.Size.X).SetPanel(tile.Icon.Picture?.Name ?? "", tile.CurrentQuantity));
            copy.Node.WorldPosition = tile.Node.WorldPosition;
            return (copy.Node, From: tile.Node.WorldPosition);
        }).ToList();

        // At half speed the flight lasts about two seconds of game time.
        for (var t = 0f; t < 1; t += Clock.DeltaTime * 0.5f)
        {
            foreach (var (copy, from) in copies)
            {
                copy.WorldPosition = Vector2.Lerp(from, target, t);
                // Shrinks to half size by midway and holds there: 0.75 at t = 0.25, 0.5 from t =
                // 0.5 on.
                copy.Scale = new Vector2(t < 0.5f ? 1 - t : 0.5f);
            }

            yield return Wait.Frame;
        }

        foreach (var (copy, _) in copies)
            copy.Destroy();
    }
}
