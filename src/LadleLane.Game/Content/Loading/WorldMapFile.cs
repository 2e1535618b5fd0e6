namespace LadleLane.Game.Content.Loading;

/// <summary>A world's map.json.</summary>
internal sealed record WorldMapFile(WorldMapFile.Plot[] Buildings)
{
    /// <param name="At">The building's ground point in the coordinates of the map's picture, y down.</param>
    internal sealed record Plot(int Restaurant, float[] At);
}
