namespace LadleLane.Game.Kitchen.Art;

/// <summary>The pictures of one zone: the groups of the SVG named after its dish (docs/kitchens.md).</summary>
public sealed class ZoneArt(PlateDataSO dish)
{
    public string File { get; } = $"{dish.Folder}/{dish.Name}";

    public bool Has(string group) => Stage.Current.Pictures.Find(NameOf(group)) is not null;

    public string NameOf(string group) => $"{File}#{group}";

    /// <exception cref="ContentException">The group is missing.</exception>
    public Picture Picture(string group) => Engine.Assets.Picture.Named(NameOf(group));

    /// <exception cref="ContentException">The group is missing.</exception>
    public KitchenElementLevel Level(string group) => new KitchenElementLevel(Picture(group).Name).Named(group);

    public KitchenElementLevel? Optional(string group) => Has(group) ? Level(group) : null;

    /// <summary>The groups' names in file order, which is the order that a dish's layers are stacked in.</summary>
    public IEnumerable<string> Groups => Stage.Current.Pictures.Sheet(File + ".svg").PictureNames;
}
