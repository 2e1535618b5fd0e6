namespace LadleLane.Game.App.PopUps;

/// <summary>One tile for each reward, with a button to claim them and one to double them for a video. It grants nothing.</summary>
public sealed partial class RewardsPopUp : PopUp
{
    private Grid rewardsContent = null!;
    private Button claimButton = null!;
    private Button doubleButton = null!;

    /// <param name="onDouble">None hides the double button.</param>
    public void Fill(string title, int[] rewards, Action? onDouble, params Action?[] onClaim)
    {
        Window.Title.Text = title;
        RemoveTiles();
        rewardsContent.With(RewardIcons.Of(rewards).Select(reward => new RewardElement().SetPanel(reward.Icon, reward.Amount).Moving(Motions.PopIn)));
        doubleButton.SetShown(onDouble is not null);
        Bind(doubleButton, onDouble);
        Bind(claimButton, onClaim);
    }

    /// <summary>Counts the tiles up to their doubled amounts.</summary>
    public void UpdateValues(int[] rewards)
    {
        var tiles = rewardsContent.Node.FindAll<RewardElement>();
        foreach (var (index, amount) in rewards.Where(amount => amount > 0).Index())
        {
            if (index < tiles.Count)
                tiles[index].UpdateQuantity(amount);
            else
                Log.Error("Out child bounds");
        }

        doubleButton.Hide();
    }

    public void RemoveTiles() => rewardsContent.Node.DestroyChildren();
}
