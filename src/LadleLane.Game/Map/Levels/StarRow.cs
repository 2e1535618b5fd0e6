namespace LadleLane.Game.Map.Levels;

/// <summary>A level's three stars: those earned, the one to play for, and those still out of reach.</summary>
public sealed class StarRow : Component
{
    private readonly Image[] stars;

    public StarRow(float size)
    {
        stars = [.. Enumerable.Range(-1, 3).Select(place => Ui.Icon(null, size).At(place * size, place == 0 ? -size * 0.08f : 0))];
        Node.Sized(3 * size, size).With(stars);
    }

    /// <param name="earned">-1 for a locked level.</param>
    public StarRow Draw(int earned)
    {
        foreach (var (i, star) in stars.Index())
            star.SetPicture(i < earned ? "ui/icons#star" : i == earned ? "ui/panel#star-next" : "ui/icons#star-empty");
        return this;
    }

    /// <summary>The position of a star, for a marker that is a child of the row.</summary>
    public Vector2 PlaceOf(int star) => stars[star].Node.Position;
}
