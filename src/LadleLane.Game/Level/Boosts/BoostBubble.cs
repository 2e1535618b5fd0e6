using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>A hint on the map that a boost unlocks in the restaurant that the player has reached.</summary>
public sealed class BoostBubble(POWERUPS pwup) : Component
{
    public Button Button { get; private set; } = null!;

    /// <summary>The hint's position is the tip of the bubble's tail.</summary>
    public static BoostBubble Build(POWERUPS boost)
    {
        var hint = new BoostBubble(boost);
        var bubble = Ui.Bubble(Anchor.Bottom, Ui.Icon(RewardIcons.Of(boost), 84)).Padded(new Padding(16, 12, 18, 20));
        hint.Button = Ui.Pressable(bubble.Named($"{boost}").Pivoted(Anchor.Bottom).At(0, 24).Hidden().Moving(Motions.Bob), hint.OnClick);
        return hint.With(bubble);
    }

    public void OnClick() => pwup.Details.PromptUnlockHint();

    public void CloseThis() => this.Hide();

    public void OpenBubble() => Button.Show();

    protected override void Started()
    {
        var (progress, details) = (GameController.Instance.PlayerData.Progress, pwup.Details);
        if (progress.GetLastWorldUnlocked() == details.UnlockWorld
            && progress.GetLastRestaurantUnlockedInWorld(details.UnlockWorld) == details.UnlockRestaurant
            && !details.IsUnlocked)
        {
            OpenBubble();
        }
    }
}
