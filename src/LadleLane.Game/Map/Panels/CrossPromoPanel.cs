using LadleLane.Game.App;

namespace LadleLane.Game.Map.Panels;

/// <summary>Shows another of our games, once each time this one is run.</summary>
public sealed partial class CrossPromoPanel(string storeAddress) : ChainedWindow
{
    public override bool ShouldShow() => !GameController.Instance.CrossPromoShown;

    public override void OpenWindow()
    {
        GameController.Instance.CrossPromoShown = true;
        base.OpenWindow();
    }

    public void OnCrossPromoBtnClick() => GameController.Instance.Services.Links.Open(storeAddress);
}
