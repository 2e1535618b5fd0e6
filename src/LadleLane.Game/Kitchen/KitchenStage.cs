using LadleLane.Game.Kitchen.Zones;

namespace LadleLane.Game.Kitchen;

/// <summary>What a built kitchen hands to its level manager.</summary>
/// <param name="BehindCounter">Drawn under the counter; the customers go here.</param>
/// <param name="OverCounter">Drawn over the whole kitchen; orders, effects and the level screen go here.</param>
/// <param name="Zones">In the order of the restaurant's zones.</param>
public sealed record KitchenStage(Node BehindCounter, Node OverCounter, Zone[] Zones, string Music)
{
    /// <summary>Drawn on the counter and under the stations: what customers leave there stands behind a machine in front of it.</summary>
    public Node OnCounter { get; } = new("OnCounter");

    /// <summary>The pozole kitchen's pork pan and its stack, which some variants do without.</summary>
    public IReadOnlyList<Node> Raclette { get; init; } = [];

    // Hidden dressings, one of which is shown on an event level.
    public Node? FoodTruckBg { get; init; }
    public Node? FoodFestivalBg { get; init; }
    public Node? SeasonalBg { get; init; }
}
