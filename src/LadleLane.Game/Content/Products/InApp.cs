namespace LadleLane.Game.Content.Products;

/// <summary>A pack of gems.</summary>
public class InApp : CatalogueEntry
{
    public string Tittle { get; set; } = "";
    public int Amount { get; set; }

    /// <summary>The amount shown crossed out beside the real one.</summary>
    public int DummyAmount { get; set; }

    public int DiscountPercent { get; set; }
    public int InfLivesMinutes { get; set; }
    public bool BestValue { get; set; }
    public bool MostPopular { get; set; }
}
