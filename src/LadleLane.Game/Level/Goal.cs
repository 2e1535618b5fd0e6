using LadleLane.Game.Kitchen;

namespace LadleLane.Game.Level;

/// <summary>A kind of thing that a level can ask for: how it looks, how much is asked and how much the player has.</summary>
public sealed class Goal(Func<string> icon, Func<LevelDifficultySO, int> target, Func<GameManager, int> reached)
{
    public static readonly Goal Coins = new(() => RewardIcons.Coin, level => level.Coins, game => game.CurrentCoins);
    public static readonly Goal Dishes = new(() => "ui/icons#dish", level => level.Dishes, game => game.CurrentDishes);
    public static readonly Goal Likes = new(() => "ui/icons#like", level => level.Likes, game => game.CurrentLikes);
    public static readonly Goal Combos = new(() => "ui/icons#combo", level => level.Combos, game => game.CurrentComboCoins);

    private static readonly Goal[] ByPrecedence = [Coins, Dishes, Likes, Combos];

    public string Icon => icon();

    public static IEnumerable<Goal> AllOf(LevelDifficultySO level) => ByPrecedence.Where(goal => goal.TargetIn(level) != 0);

    /// <summary>The goal that the top bar shows.</summary>
    public static Goal Of(LevelDifficultySO level) => AllOf(level).FirstOrDefault(Coins);

    public int TargetIn(LevelDifficultySO level) => target(level);

    public int ReachedIn(GameManager game) => reached(game);
}
