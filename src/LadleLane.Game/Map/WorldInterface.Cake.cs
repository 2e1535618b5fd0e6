using LadleLane.Game.Rewards.Cake;

namespace LadleLane.Game.Map;

// The free cake: its oven's window, its card on the shop's boosts tab and its icon on the shop's button.
public sealed partial class WorldInterface
{
    public PieceOfCakeUpgradePanel PieceOfCakePanel { get; private set; } = null!;

    public PieceOfCakeUI PieceOfCakeCard { get; private set; } = null!;

    public void HidePieceOfCakeIcon() => ShowShopBadge(pieceOfCakeRewardIcon, false);

    private void AddCake()
    {
        PieceOfCakePanel = AddWindow(PieceOfCakeUpgradePanel.Build());
        PieceOfCakeCard = ShopUI.BoostCards.Node.Add(PieceOfCakeUI.Build(PieceOfCakePanel));
    }

    private void InitCake()
    {
        ShowShopBadge(pieceOfCakeRewardIcon, PieceOfCakeUI.IsAvailable());
        WhileShown(() => PieceOfCakeUpgradePanel.OnGivePieceOfCake += HidePieceOfCakeIcon, () => PieceOfCakeUpgradePanel.OnGivePieceOfCake -= HidePieceOfCakeIcon);
    }
}
