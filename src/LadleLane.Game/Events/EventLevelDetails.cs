using LadleLane.Game.App;
using LadleLane.Game.Map.Levels;

namespace LadleLane.Game.Events;

/// <summary>What the level panels of the event maps share: the level's number and picture, its goals, boosts and play button.</summary>
public sealed class EventLevelDetails
{
    private readonly Label textCircle = Ui.Outlined(size: 48).At(0, 4);
    private readonly Image levelCircle = Ui.Art(null, 104, 104);
    private readonly Image picture = Ui.Icon(null, 100);
    private readonly LevelGoals goals = LevelGoals.Build();
    private readonly BoostChoices boosts = new();

    public Window Window { get; private set; } = null!;

    public WindowCloser Closer { get; private set; } = null!;

    /// <summary>Makes the owner a window of these parts, named for its panel.</summary>
    public static EventLevelDetails Build(Component owner, string name, Tone tone, Action play)
    {
        var details = new EventLevelDetails();
        details.Window = Ui.Window(null, owner,
                Ui.Row(40, details.levelCircle.With(details.textCircle), details.picture).Named("Heading"),
                details.goals,
                Ui.Area(590, 132, details.boosts),
                Ui.Button(Tone.Go, play, Ui.Outlined("Label.Play", 56).NoWiderThan(270), Ui.Icon("heart", 68)).Silent().Named("Play").Sized(420, 120))
            .WithRibbon(tone, 640);
        details.Closer = details.Window.WithCloser();

        // Lower than the middle, clear of the currency bar.
        details.Window.Frame.At(0, -40);
        owner.Node.Named(name);
        return details;
    }

    /// <summary>
    /// Whether the level may start: not while a scene loads, since a second press must not start it twice, and not without a
    /// life, when the panel closes for the lives offer.
    /// </summary>
    public bool MayStart(string source, Action<string>? onInsufficientLives)
    {
        if (SceneLoader.IsLoading)
            return false;
        AudioManager.Instance.PlayUiClip("play");
        if (GameController.Instance.PlayerData.EnergyData.CurrentEnergy > 0)
            return true;
        Closer.CloseWindow();
        onInsufficientLives?.Invoke(source);
        return false;
    }

    public void Draw(string title, int levelIndex, string circle, string? picture, LevelDifficultySO level)
    {
        Window.Title.Text = title;
        textCircle.Text = $"{levelIndex + 1}";
        levelCircle.SetPicture(circle);
        this.picture.SetPicture(picture);
        goals.Draw(level);
        boosts.Recommend(level);
    }
}
