/*
 * Reads a rig from JSON and keeps it in the stage's table by name, so that later loads share the
 * same instance.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LadleLane.Engine.Animation;

/// <summary>The bones and clips that a family of figures shares, as described in docs/art.md.</summary>
internal sealed record Rig(Rig.Bone[] Bones, Dictionary<string, Rig.Motion> Clips)
{
    public static Rig Load(string name)
    {
        var rigs = Stage.Current.Rigs;
        return rigs.TryGetValue(name, out var known) ? known : rigs[name] = ContentFiles.Current.ReadJson(FileOf(name), RigJson.Default.Rig);
    }

    public static string FileOf(string name) => name + ".rig.json";

    /// <summary>
    /// Figure needs a parent listed before its children, and gives a bone without a two-number
    /// pivot its parent's.
    /// </summary>
    internal sealed record Bone(string Name, string? Parent = null, float[]? Pivot = null, string? Picture = null);

    /// <summary>
    /// Tracks are keyed "bone.channel" and Pictures by bone alone; a keyframe is a time, then a
    /// value or picture name.
    /// </summary>
    internal sealed record Motion(float Length, Dictionary<string, float[][]>? Tracks = null, Dictionary<string, JsonElement[][]>? Pictures = null);
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Rig))]
internal sealed partial class RigJson : JsonSerializerContext;
