namespace LadleLane.Playtest.Gallery;

/// <summary>One picture of the gallery: its name, and how to get a game that skipped the title screen to show it.</summary>
public sealed record GalleryPage(string Name, Action<HeadlessGame> Open)
{
    /// <summary>How long the screen is left to finish its opening before the picture is taken.</summary>
    public float SettleSeconds { get; init; } = 1.2f;

    public Func<GameOptions, HeadlessGame> Start { get; init; } = HeadlessGame.Ready;

    /// <summary>False for a sheet made for the artist, such as every widget or every dish side by side, that no player sees.</summary>
    public bool IsInGame { get; init; } = true;

    /// <summary>Lists what else is wrong with the screen, once its picture is taken.</summary>
    public Func<HeadlessGame, IEnumerable<string>> Inspect { get; init; } = _ => [];

    /// <summary>A page that shows one element by itself, in front of a map.</summary>
    public static GalleryPage Of(string name, Func<IElement> build) => new(name, game =>
    {
        game.Hub.Enter();
        ShowLandscape(game);
        game.Stage.Scene.Add(build()).Show();
    });

    /// <summary>Gives a window something to stand in front of.</summary>
    public static void ShowLandscape(HeadlessGame game) => game.Stage.Scene.Add(new Image("worlds/world1/map#land").Docked(Anchor.Left));
}

/// <summary>A feature's pages. The gallery finds every class that implements this.</summary>
public interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages { get; }
}
