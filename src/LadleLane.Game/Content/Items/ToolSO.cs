/*
 * Ties a tool to the place where its level is stored. The Init overload used sets PlateTool, and
 * that flag then picks between the plate tool's entry and the indexed tool entry for both reading
 * and writing.
 */
using System.Text.Json.Serialization;

namespace LadleLane.Game.Content.Items;

/// <summary>A zone's row of cookers, or the plates or glasses that its dish is served in.</summary>
public sealed class ToolSO : UpgradableSO
{
    [JsonIgnore]
    public bool PlateTool { get; private set; }

    public void Init(int restaurantIndex, int zoneIndex, int toolIndex)
    {
        PlateTool = false;
        Place(restaurantIndex, zoneIndex, toolIndex);
    }

    /// <summary>Places it as its zone's plate tool.</summary>
    public void Init(int restaurantIndex, int zoneIndex)
    {
        PlateTool = true;
        // A plate tool has no position in the zone's row; the -1 is never used as an index here
        // because both level accessors test PlateTool first.
        Place(restaurantIndex, zoneIndex, -1);
    }

    public override void SetUpgradableLevel(int level)
    {
        if (PlateTool)
            RunningGame.Restaurant.SetZonePlateToolLevel(ZoneIndex, level);
        else
            RunningGame.Restaurant.SetZoneToolLevel(ZoneIndex, UpgradableIndex, level);
    }

    public bool IsNewTool() => RunningGame.EventLevel?.GetNewTool(this) ?? false;

    /// <summary>
    /// Matches by name in the chosen level's kitchen: entry 3 gives EventLevel 2, entry 0 gives -1.
    /// Without a match EventLevel stays as it was.
    /// </summary>
    public void UpdateEventToolData()
    {
        if (RunningGame.ChosenEventLevel is { } chosen)
            TakeEventLevel(chosen.Restaurant.GetAllTools(), chosen.ToolLevels);
    }

    internal override int GetSavedLevel() => PlateTool
        ? RunningGame.Restaurant.GetZonePlateToolLevel(ZoneIndex)
        : RunningGame.Restaurant.GetZoneToolLevel(ZoneIndex, UpgradableIndex);
}
