using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>
/// The pause menu's toggle. What is chosen when the menu closes is in force for the rest of the level. Its hint stays
/// three real seconds and then goes at once.
/// </summary>
public sealed class BoostPauseButton(POWERUPS boost) : BoostToggle(boost, new BoostUnlockBubbleEvents(openSeconds: 3, closesWithAnimation: false))
{
    /// <summary>The player has none of this boost. The flag asks for a single one in place of a pack.</summary>
    public static event Action<POWERUPS, bool>? OnInsufficientPowerUps;

    private bool IsInForce => Boost switch
    {
        POWERUPS.MULTIPLY_COINS => Hub.BlockMultiplieCost,
        POWERUPS.INSTANT_COOK => Hub.BlockInstantCook,
        _ => Hub.BlockNoBurn,
    };

    public override void UseBoost()
    {
        if (!IsInForce)
            base.UseBoost();
    }

    protected override void AskForMore() => OnInsufficientPowerUps?.Invoke(Boost, false);

    protected override void Hidden()
    {
        base.Hidden();
        GameManager.Instance?.BlockPowerUps();
    }
}
