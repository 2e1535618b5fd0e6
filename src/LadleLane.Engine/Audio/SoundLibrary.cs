using System.Text.Json.Serialization.Metadata;
using LadleLane.Engine.Assets;
using LadleLane.Engine.Audio.Synthesis;

namespace LadleLane.Engine.Audio;

/// <summary>Finds sounds by name: the effect "click" is sounds/click.json, and the music "title" is music/title.json.</summary>
public sealed class SoundLibrary(ContentFiles content)
{
    private readonly Dictionary<string, Sound> effects = [];
    private Orchestra? orchestra;

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public Sound Effect(string name) => effects.TryGetValue(name, out var known) ? known : effects[name] = ReadEffect(name);

    /// <summary>Music is large and so never kept here: it is freed when it stops playing.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public Sound Music(string name) => Read($"music/{name}.json", SoundJson.Default.Song, song => song.ToSound(name, Instruments()));

    private Sound ReadEffect(string name) =>
        Read($"sounds/{name}.json", SoundJson.Default.EffectRecipe, recipe => recipe.ToSound(name, Instruments()));

    private Orchestra Instruments() => orchestra ??= Read("instruments.json", SoundJson.Default.Instruments, all => new Orchestra(all));

    private TResult Read<T, TResult>(string file, JsonTypeInfo<T> shape, Func<T, TResult> build)
    {
        try
        {
            return build(content.ReadJson(file, shape));
        }
        catch (FormatException failure)
        {
            throw new ContentException(file, failure.Message, failure);
        }
    }
}
