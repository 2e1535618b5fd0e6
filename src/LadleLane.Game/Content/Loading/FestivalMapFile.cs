namespace LadleLane.Game.Content.Loading;

/// <summary>The festival map's map.json, in the coordinates of its picture, y down.</summary>
/// <param name="Groups">For each stall, the places of its level buttons, first level first.</param>
/// <param name="Signs">For each stall, the place of its sign.</param>
public sealed record FestivalMapFile(float[][][] Groups, float[][] Signs)
{
    public static FestivalMapFile Read(string folder) => ContentFiles.Current.ReadJson($"{folder}/map.json", ContentJson.Default.FestivalMapFile);
}
