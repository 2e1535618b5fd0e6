/*
 * Builds the visible side of a level button: a number over three stars, with minus and plus below.
 * The parts stay blank until SetLevel binds the button to a restaurant's pending states, and
 * neither button may be pressed before that.
 */
namespace LadleLane.Game.Debug;

public sealed partial class LevelDebugButton
{
    private const string FullStar = "ui/icons#star";
    private const string EmptyStar = "ui/icons#star-empty";
    private const float LockedOpacity = 0.45f;

    private Label levelNumber = null!;
    private Image[] starsImages = [];
    private Lineup face = null!;

    public static LevelDebugButton Build()
    {
        var level = new LevelDebugButton();
        level.starsImages = [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon("star-empty", 40))];
        // Leaves out the minus and plus buttons, so dimming a locked level does not dim them.
        level.face = Ui.Column(4, level.levelNumber = Ui.Heading(size: 34), Ui.Row(2, level.starsImages));
        Ui.Card(6,
                level.face,
                Ui.Row(10,
                    Ui.RoundButton("minus", Tone.Stop, level.SubstractStar, 64).Named("Minus"),
                    Ui.RoundButton("plus", Tone.Go, level.AddStar, 64).Named("Plus")))
            .Carrying(level);
        return level;
    }
}
