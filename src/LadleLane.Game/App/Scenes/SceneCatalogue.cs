using LadleLane.Game.App.Start;

namespace LadleLane.Game.App.Scenes;

/// <summary>Builds every scene of the game by its name.</summary>
public static class SceneCatalogue
{
    public static void Load(string name) => Stage.Current.LoadScene(name, scene => scene.With(Build(name)));

    private static IElement? Build(string name) => name switch
    {
        GameController.StartScene => InitController.Build(),
        _ => null,
    };
}
