/*
 * Keeps the upgrade levels of a zone's tools in a list indexed by tool, and passes everything
 * about the dish on to a PlateData. A new zone is sized from its content, while a restored one has
 * the sizes of the save until UpdateZone is called.
 */
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The upgrade levels of one kitchen zone: its dish and its tools.</summary>
public sealed class ZoneData : ISerializable<SerializableZoneData>
{
    private readonly PlateData plate;
    private readonly List<int> tools = [];

    public ZoneData(ZoneDataSO content)
    {
        plate = new PlateData(content.Plate);
        UpdateZone(content);
    }

    public ZoneData(SerializableZoneData stored)
    {
        plate = new PlateData(stored.p ?? new());
        tools.AddRange(stored.t ?? []);
    }

    /// <summary>Makes room for ingredients and tools that the content has gained.</summary>
    public void UpdateZone(ZoneDataSO content)
    {
        plate.UpdatePlate(content.Plate);
        // Tools that the content has gained start at level 0.
        tools.GrowTo(content.Tools.Length, _ => 0);
    }

    /// <summary>
    /// -1 means that there is no such tool, since 0 is a tool's starting level.
    /// </summary>
    public int GetToolLevel(int tool) => tools.Has(tool) ? tools[tool] : -1;

    public void SetToolLevel(int tool, int level)
    {
        if (tools.Has(tool))
            tools[tool] = level;
        else
            Log.Info("SetToolLevel count");
    }

    public int GetIngredientLevel(int ingredient) => plate.GetIngredientLevel(ingredient);

    public void SetIngredientLevel(int ingredient, int level) => plate.SetIngredientLevel(ingredient, level);

    public int GetPlateToolLevel() => plate.GetToolLevel();

    public void SetPlateToolLevel(int level) => plate.SetToolLevel(level);

    /// <summary>
    /// The tools are copied into a new list, so later upgrades do not alter the serialized record.
    /// </summary>
    public SerializableZoneData Serialize(bool local) => new() { p = plate.Serialize(local), t = [.. tools] };
}
