using LadleLane.Game.App.Start;
using LadleLane.Game.Map;

namespace LadleLane.Game.App.Scenes;

/// <summary>Builds every scene of the game by its name.</summary>
public static class SceneCatalogue
{
    public static void Load(string name) => Stage.Current.LoadScene(name, scene => scene.With(Build(name)));

    private static IElement? Build(string name) => name switch
    {
        GameController.StartScene => InitController.Build(),
        _ when Array.FindIndex(GameController.Instance.WorldSettings, world => world.SceneName == name) is >= 0 and var index => WorldMenuController.Build(index),
        _ => null,
    };
}
