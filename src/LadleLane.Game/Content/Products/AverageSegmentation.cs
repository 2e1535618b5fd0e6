namespace LadleLane.Game.Content.Products;

/// <summary>What the small shop offers to players whose average purchase lies in a band of dollars.</summary>
public sealed class AverageSegmentation
{
    public float MinValue { get; set; }

    /// <summary>The first value outside the band.</summary>
    public float MaxValue { get; set; }

    /// <summary>An index into the shop's bundles.</summary>
    public int Bundle { get; set; }

    /// <summary>Indexes into the gem packs.</summary>
    public int[] Gems { get; set; } = [];
}
