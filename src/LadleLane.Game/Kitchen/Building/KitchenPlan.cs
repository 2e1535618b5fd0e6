/*
 * Holds the contents of a restaurant's kitchen.json as typed objects, which Load fills through the
 * generated KitchenJson metadata. Record parameters without a default must appear in the JSON,
 * while the classes' properties fall back to their initial values. Unknown names are rejected, so
 * a misspelt optional field fails instead of quietly keeping its default. Coordinates stay plain
 * arrays of x and y, with y down, until Plan converts them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LadleLane.Game.Kitchen.Building;

// The shape of kitchen.json, field for field as docs/kitchens.md describes it.

public sealed record KitchenPlan(string Music, float[] Bin, ZonePlan[] Zones, ManagerKind Manager = ManagerKind.Plain)
{
    /// <summary>
    /// KitchenBuilder also uses this path to name the file in its errors.
    /// </summary>
    public static string FileOf(RestaurantSO restaurant) => $"{restaurant.Folder}/kitchen.json";

    public static KitchenPlan Load(RestaurantSO restaurant) => ContentFiles.Current.ReadJson(FileOf(restaurant), KitchenJson.Default.KitchenPlan);
}

/// <summary>
/// An empty object is a valid zone: every list is empty, Plates holds its own defaults, and only
/// Pourer and Area are null.
/// </summary>
public sealed class ZonePlan
{
    public string Kind { get; set; } = "Zone";
    public bool CookMultiplePlates { get; set; }
    public PropPlan[] Props { get; set; } = [];
    public CookerRowPlan[] Cookers { get; set; } = [];
    public PlatesPlan Plates { get; set; } = new();
    public ButtonPlan[] Buttons { get; set; } = [];
    public StackPlan[] Stacks { get; set; } = [];
    public PourerPlan? Pourer { get; set; }
    public float[]? Area { get; set; }
}

public sealed class CookerRowPlan
{
    public string Kind { get; set; } = "Cooker";
    public string Zone { get; set; } = "CookerZone";
    public float[][] At { get; set; } = [];
    public float Scale { get; set; } = 1;
    /// <summary>
    /// With y down, the default lies 70 to the left and 70 above; Plan.Offset would turn it into
    /// (-70, 70).
    /// </summary>
    public float[] Timer { get; set; } = [-70, -70];
    public bool AutoRelease { get; set; }
    public bool NeedFreePlate { get; set; }
    public float[] Plate { get; set; } = [0, 0];
    public float PlateScale { get; set; } = 1;
    public float[][] Portions { get; set; } = [];
}

public sealed class PlatesPlan
{
    public string Kind { get; set; } = "Plate";
    public float[][] At { get; set; } = [];
    /// <summary>
    /// One level deeper than At: a list of places for each level. Left out, it is null, whereas At
    /// is empty.
    /// </summary>
    public float[][][]? AtByLevel { get; set; }
    public float Scale { get; set; } = 1;
    public float[] Timer { get; set; } = [30, -70];

    // A BurgersPlate's: how far the patty, the cheese and the lettuce lift the top bun, in the dish's picture (y down).
    // The burger's order bubbles lift it as far.
    public float[] Meat { get; set; } = [0, -20];
    /// <summary>
    /// Negative y is up, so by default the cheese lifts the bun by 8.
    /// </summary>
    public float[] Cheese { get; set; } = [0, -8];
    public float[] Salad { get; set; } = [0, -14];
}

public sealed record PropPlan(string Art, float[] At, string? Follows = null, bool Front = false, float Scale = 1);

public sealed record ButtonPlan(float[] At, string? Kind = null, float Scale = 1);

/// <summary>
/// Portions is required here, unlike in a cooker row, where leaving it out gives an empty list.
/// </summary>
public sealed record StackPlan(string Ingredient, float[] At, float[][] Portions, string Kind = "CumulativePlate", bool ForceOne = false, float Scale = 1);

public sealed record PourerPlan(float[] At, float[] Offset, string Kind = "MoveDrink");

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    RespectRequiredConstructorParameters = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, UseStringEnumConverter = true)]
[JsonSerializable(typeof(KitchenPlan))]
internal sealed partial class KitchenJson : JsonSerializerContext;
