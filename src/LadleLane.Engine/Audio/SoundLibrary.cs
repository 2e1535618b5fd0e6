using LadleLane.Engine.Assets;

namespace LadleLane.Engine.Audio;

/// <summary>Finds sounds by name: the effect "click" is sounds/click.json, and the music "title" is music/title.json.</summary>
public sealed class SoundLibrary(ContentFiles content)
{
    public Sound Effect(string name) => Load($"sounds/{name}.json", name);

    public Sound Music(string name) => Load($"music/{name}.json", name);

    private Sound Load(string file, string name) => new(name, content.Exists(file) ? 0.2f : 0, () => []);
}
