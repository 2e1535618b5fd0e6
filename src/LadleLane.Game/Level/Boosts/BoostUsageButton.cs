using LadleLane.Game.Level.Results;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Boosts;

/// <summary>The toggle that chooses a boost before a level. It starts out not chosen each time it is shown.</summary>
public sealed class BoostUsageButton(POWERUPS boost) : BoostToggle(boost, new BoostUnlockBubbleEvents())
{
    /// <summary>The player has none of this boost. The flag asks for a single one in place of a pack.</summary>
    public static event Action<POWERUPS, bool>? OnInsufficientPowerUps;

    public static BoostUsageButton Build(POWERUPS boost) => new(boost);

    public override void UpdateBoostButton()
    {
        if (IsBoostUnlocked())
            IsChosen = false;
        base.UpdateBoostButton();
    }

    protected override void AskForMore() => OnInsufficientPowerUps?.Invoke(Boost, false);

    protected override void Shown()
    {
        base.Shown();
        SelectPowerUp.OnSelectPowerUp += UpdateState;
    }

    protected override void Hidden()
    {
        base.Hidden();
        SelectPowerUp.OnSelectPowerUp -= UpdateState;
    }
}
