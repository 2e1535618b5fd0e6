namespace LadleLane.Game.Content.Worlds;

/// <summary>One world. Saves mirror the content by position, so the order of every array is part of their meaning.</summary>
public sealed class WorldSettingsSO
{
    /// <summary>Counted from 1, as in folder and scene names.</summary>
    public int Number { get; init; } = 1;

    public bool Available { get; set; }
    public RestaurantSO[] Restaurants { get; set; } = [];

    public string Folder => FolderOf(Number);
    public string LocalizationKey => $"WorldName.{Number - 1}";
    public string SceneName => $"World{Number}";
    public WorldAssetBundleSO Assets => field ??= new WorldAssetBundleSO(this);

    public static string FolderOf(int number) => $"worlds/world{number}";

    /// <summary>Gives everything below its back-links and indexes. Loading has already done so.</summary>
    public void InitWorldSettings()
    {
        foreach (var (index, restaurant) in Restaurants.Index())
            restaurant.InitRestaurantSettings(this, index);
    }
}
