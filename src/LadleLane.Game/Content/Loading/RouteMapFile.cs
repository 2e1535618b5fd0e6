namespace LadleLane.Game.Content.Loading;

/// <summary>An event map's map.json: the stops of its route.</summary>
/// <param name="Anchors">The start of the route, then one stop a level, in the coordinates of the map's picture, y down.</param>
public sealed record RouteMapFile(float[][] Anchors)
{
    /// <summary>The stops with y up, as the map's nodes are placed from its top left corner.</summary>
    public Vector2[] Stops => Array.ConvertAll(Anchors, point => new Vector2(point[0], -point[1]));

    public static RouteMapFile Read(string folder) => ContentFiles.Current.ReadJson($"{folder}/map.json", ContentJson.Default.RouteMapFile);
}
