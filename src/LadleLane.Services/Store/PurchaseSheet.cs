using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Store;

/// <summary>Asks the player to confirm a purchase. It must say plainly that the price is play money.</summary>
/// <param name="FreeTrialDays">Above 0 when confirming costs nothing and starts a trial of that length.</param>
/// <param name="Answer">True to buy, false to cancel.</param>
public sealed record PurchaseSheet(Product Product, int FreeTrialDays, Action<bool> Answer) : ServiceDialog;
