using LadleLane.Game.App;

namespace LadleLane.Game.Rewards.Cake;

/// <summary>A hint over the restaurant whose level opens the cake oven, while that level is still ahead.</summary>
public sealed class PieceOfCakeBubble : Component
{
    public Button Button { get; private set; } = null!;

    /// <summary>The hint's position is the tip of the bubble's tail.</summary>
    public static PieceOfCakeBubble Build()
    {
        var hint = new PieceOfCakeBubble();
        var bubble = Ui.Bubble(Anchor.Bottom, Ui.Icon("ui/rewards#cake-whole", 84)).Padded(new Padding(16, 12, 18, 20));
        hint.Button = Ui.Pressable(bubble.Named("PieceOfCakeBubble").Pivoted(Anchor.Bottom).At(0, 24).Hidden().Moving(Motions.Bob), hint.OnClick);
        return hint.With(bubble);
    }

    public void OnClick() => PieceOfCakeUI.PromptUnlockHint();

    public void CloseThis() => this.Hide();

    public void OpenBubble() => Button.Show();

    protected override void Started()
    {
        var so = GameController.Instance.GameSettings.PieceOfCakeSO;
        var progress = GameController.Instance.PlayerData.Progress;
        if (progress.GetLastWorldUnlocked() == so.UnlockWorld && progress.GetLastRestaurantUnlockedInWorld(so.UnlockWorld) == so.UnlockRestaurant)
            Button.SetShown(!PieceOfCakeUI.IsUnlockLevelReached());
    }
}
