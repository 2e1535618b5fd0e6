/*
 * Keeps one level for the plates and one per ingredient, matched to the content by position. A
 * restored plate has only the stored levels, so UpdatePlate must run before an ingredient added to
 * the content can be read or set.
 */
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The upgrade levels of one dish: its plates and its ingredients.</summary>
public sealed class PlateData : ISerializable<SerializablePlateData>
{
    private readonly List<int> ingredients = [];
    private int tool;

    public PlateData(PlateDataSO content) => UpdatePlate(content);

    public PlateData(SerializablePlateData stored)
    {
        tool = stored.t;
        // With stored levels 2 and 1 and four ingredients in the content, a later UpdatePlate
        // gives 2, 1, 0, 0.
        ingredients.AddRange(stored.i ?? []);
    }

    /// <summary>Makes room for ingredients that the content has gained.</summary>
    public void UpdatePlate(PlateDataSO content) => ingredients.GrowTo(content.Ingredients.Length, _ => 0);

    public int GetToolLevel() => tool;

    public void SetToolLevel(int level) => tool = level;

    public int GetIngredientLevel(int ingredient)
    {
        if (ingredients.Has(ingredient))
            return ingredients[ingredient];
        Log.Error("TRACE: ingredients count");
        // Sets an unknown position apart from level 0, which a new ingredient really has.
        return -1;
    }

    public void SetIngredientLevel(int ingredient, int level)
    {
        if (ingredients.Has(ingredient))
            ingredients[ingredient] = level;
        else
            Log.Error("SetIngredientLevel count");
    }

    public SerializablePlateData Serialize(bool local) => new() { t = tool, i = [.. ingredients] };
}
