/*
 * Holds the piggy bank product's settings as plain values, with no checks or defaults of its own.
 */
namespace LadleLane.Game.Content.Products;

public sealed class PiggyBankInApp : InApp
{
    public int FreePiggyBankCapacity { get; set; }
    public int HoursToClaim { get; set; }
    public int DaysToReset { get; set; }
    public int DaysToPurchases { get; set; }
    public int AmountPurchases { get; set; }
}
