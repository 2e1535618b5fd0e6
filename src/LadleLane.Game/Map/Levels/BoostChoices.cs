using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Levels;

/// <summary>The row of the three boosts that are chosen before a level.</summary>
public sealed class BoostChoices : Component
{
    public BoostChoices() => Node.With(Ui.Row(44, BurnBoost, MultiplierBoost, InstantBoost));

    public BoostUsageButton BurnBoost { get; } = BoostUsageButton.Build(POWERUPS.NO_BURN);

    public BoostUsageButton MultiplierBoost { get; } = BoostUsageButton.Build(POWERUPS.MULTIPLY_COINS);

    public BoostUsageButton InstantBoost { get; } = BoostUsageButton.Build(POWERUPS.INSTANT_COOK);

    /// <summary>Picks out those that the player owns and that would help in this variant.</summary>
    public void Recommend(LevelDifficultySO variant)
    {
        Recommend(BurnBoost, variant.NoBurn);
        Recommend(MultiplierBoost, variant.Coins > 0);
        Recommend(InstantBoost, variant.Time > 0 || variant.CustomersCantGo);
    }

    private static void Recommend(BoostUsageButton button, bool helps) => button.SetRecommendedBoost(helps && button.Boost.Owned > 0);
}
