namespace LadleLane.Game.Content.Loading;

/// <summary>A field of a content file, such as "zones[1].tools[0]", for telling its author what is wrong there.</summary>
public readonly record struct ContentPlace(string File, string Field = "")
{
    public ContentPlace this[int index] => this with { Field = $"{Field}[{index}]" };

    public ContentPlace this[string field] => this with { Field = Field == "" ? field : $"{Field}.{field}" };

    public ContentException Refuse(string rule) => new(File, $"{Field}: {rule}");

    public override string ToString() => $"{File}: {Field}";
}
