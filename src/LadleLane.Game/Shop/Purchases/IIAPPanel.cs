using LadleLane.Services.Store;

namespace LadleLane.Game.Shop.Purchases;

/// <summary>A screen that sells something. After a purchase it is called to give, then to log, then to show.</summary>
public interface IIAPPanel
{
    /// <summary>Shows the player what was bought.</summary>
    void ShowFeedBack(Product product);

    /// <summary>Credits the goods to the player record.</summary>
    void GiveIAP(Product product);

    void SendAnalytic(Product product);
}
