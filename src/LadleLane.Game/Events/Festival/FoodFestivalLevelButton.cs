/*
 * Draws one festival level as passed, next or locked, by comparing its index with the number of
 * levels passed in its column. UpdateLevel must run before the first press, since it supplies the
 * controller, and again when the count changes, since the button keeps its own copy. A press goes
 * through SelectLevel to the controller, which opens the level panel.
 */
namespace LadleLane.Game.Events.Festival;

/// <summary>One level of a stall's column: played in order, so only the column's next level can be pressed.</summary>
public sealed class FoodFestivalLevelButton : Component
{
    private const float Size = 116;

    private static readonly string Blocked = Theme.Piece("round", Tone.Quiet);
    private static readonly string Done = Theme.Piece("round", Tone.Go);
    private static readonly string Active = Theme.Piece("round", Tone.Premium);

    private readonly Image image = Ui.Art(null, Size, Size);
    private readonly Image glow = Ui.Icon("ui/effects#glow", Size + 80).Moving(Motions.Pulse).Hidden();
    private readonly Label text = Ui.Outlined(size: 50).At(0, 4);
    private readonly Image doneMark = Ui.Icon("check", 64).Hidden();
    private readonly Image lockMark = Ui.Icon("lock", 56).Hidden();
    private Button _button = null!;
    private int _restaurantIndex, _levelIndex, _currentRestaurantLevel;
    private FoodFestivalWorldMenuController _ffwmc = null!;

    public static FoodFestivalLevelButton Build(int column, int index)
    {
        var button = new FoodFestivalLevelButton();
        button.Node.Named($"Stall{column + 1}Level{index + 1}").Sized(Size, Size)
            .With(button.glow, button.image, button.text, button.doneMark, button.lockMark);
        button._button = Ui.Pressable(button, button.SelectLevel);
        // Passed and locked levels cannot be pressed either, but each has its own picture and mark
        // to tell them apart.
        button._button.GreysOut = false;
        return button;
    }

    /// <param name="currentRestaurantLevel">How many levels of the column are passed.</param>
    public void UpdateLevel(int restaurantIndex, int levelIndex, FoodFestivalWorldMenuController ffwmc, int currentRestaurantLevel)
    {
        (_restaurantIndex, _levelIndex, _ffwmc, _currentRestaurantLevel) = (restaurantIndex, levelIndex, ffwmc, currentRestaurantLevel);
        // The count of passed levels is also the index of the next one. With 2 passed, indexes 0
        // and 1 are done, 2 is next and 3 onwards are locked; once the whole column is passed, no
        // button in it is next.
        var next = levelIndex == currentRestaurantLevel;
        image.SetPicture(levelIndex > currentRestaurantLevel ? Blocked : levelIndex < currentRestaurantLevel ? Done : Active);
        glow.SetShown(next);
        text.Text = $"{levelIndex + 1}";
        text.SetShown(next);
        doneMark.SetShown(levelIndex < currentRestaurantLevel);
        lockMark.SetShown(levelIndex > currentRestaurantLevel);
        _button.IsPressable = next;
    }

    /// <summary>
    /// Tests the index again because this method is public and can be called without going through
    /// the button's pressable state.
    /// </summary>
    public void SelectLevel()
    {
        if (_levelIndex == _currentRestaurantLevel)
            _ffwmc.OpenLevelPanel(_restaurantIndex, _levelIndex);
    }
}
