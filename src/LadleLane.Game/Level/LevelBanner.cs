/*
 * Writes the level's number and adds three stars that show how often it has been won. LevelIndex
 * finds the number in the progress of the event that the level belongs to, or in the main
 * progress. Everything is read once in Created, so later changes do not show.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Level;

/// <summary>The number of the level in play and, unless it belongs to an event, its stars.</summary>
public sealed class LevelBanner : Component
{
    /// <summary>
    /// Begins and ends at the same opacity, so the loop has no visible jump.
    /// </summary>
    private static readonly Clip Beckon = new Clip(1.6f).Opacity("", (0, 0.25f), (0.8f, 0.6f), (1.6f, 0.25f)).Looping();

    private readonly Label levelTittle = Ui.Heading(size: 30).NoWiderThan(190);
    private readonly Lineup stars = Ui.Row(0).Named("Stars");

    private static GameController Hub => GameController.Instance;

    /// <summary>
    /// Counts from 0; the title adds 1. A level without an event gives null here and falls to the
    /// last case.
    /// </summary>
    private static int LevelIndex => Hub.CurrentLevel.EventLevel?.Type switch
    {
        EVENT_TYPE.FOODTRUCK => Hub.PlayerData.FoodTruckData.TrueCurrentLevel,
        EVENT_TYPE.FOOD_FESTIVAL => Hub.PlayerData.FoodFestivalData.GetLevelIndex(Hub.CurrentLevel),
        EVENT_TYPE.SEASONAL => Hub.PlayerData.SeasonalEventData.TrueCurrentLevel,
        _ => Hub.PlayerData.Progress.CurrentLevelIndex,
    };

    public static LevelBanner Build()
    {
        var banner = new LevelBanner();
        return Ui.Plaque(banner.levelTittle, banner.stars).Named(nameof(LevelBanner)).Node.Attach(banner);
    }

    protected override void Created()
    {
        levelTittle.Text = $"{Localization.GetString("Label.Level")} {LevelIndex + 1}";
        // The record's difficulty serves as the number of stars won: 1 gives a full star, a
        // glimmering one and an empty one, and 3 gives all full.
        if (Hub.CurrentLevel.EventLevel is not null)
            stars.Hide();
        else if (Hub.PlayerData.Progress.GetLevel(LevelIndex) is { } record)
            stars.With(Enumerable.Range(0, 3).Select(star => BuildStar(star, (int)record.LevelDifficulty)));
        else
            Log.Error($"The player has no record of level {LevelIndex}.");
    }

    /// <summary>Won stars are full, the one being played for glimmers, and the rest are empty.</summary>
    private static Image BuildStar(int star, int won) =>
        Ui.Icon(star < won ? "star" : "star-empty", 38).With(star == won ? Ui.Icon("star", 38).Moving(Beckon) : null);
}
