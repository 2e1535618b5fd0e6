namespace LadleLane.Game.Map.Levels;

public sealed partial class RestaurantLevelsDetails
{
    private const int Columns = CardList.Columns;

    private Routine ScrollToLevel(int levelIndex) => list.ScrollTo(RecalculateMaxScrollLevel(levelIndex));

    /// <summary>While keys are missing, a level in the last rows brings the end of the list, with its gate, into view.</summary>
    private int RecalculateMaxScrollLevel(int index) =>
        Progress.GetKeys() >= GetTotalKeysInRestaurant() || shownButtons - index > shownButtons % Columns + 2 * Columns ? index : shownButtons;

    /// <summary>Keeps the flying key from sinking below the middle of the list.</summary>
    private void ScrollFollow(Vector2 worldPosition) => list.View.Offset += Math.Max(0, -list.View.Node.ToLocal(worldPosition).Y);
}
