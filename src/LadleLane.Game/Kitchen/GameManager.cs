using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Player;

namespace LadleLane.Game.Kitchen;

/// <summary>The manager of the level in play. The rest of the game follows a level through its static events.</summary>
public partial class GameManager : Component
{
    public static event Action<Plate>? OnPlateSell = delegate { };

    public static event Action? OnGameWin = delegate { };

    /// <summary>The level was finally lost, or quit.</summary>
    public static event Action? OnGameLose = delegate { };

    /// <summary>A boost was used up as the level ended. The flag tells whether the level was won.</summary>
    public static event Action<POWERUPS, bool>? OnPowerUpUsed = delegate { };

    public static GameManager? Instance { get; private set; }

    public int CurrentCoins { get; set; }

    public int ThirtySeconds { get; set; }

    public int TenSeconds { get; set; }

    public int ThreeClients { get; set; }

    public int OneClient { get; set; }

    public int ExtraChance { get; set; }

    public int Cocktails { get; set; }

    public int Freeze { get; set; }

    protected override void Created() => Instance = this;

    protected override void Destroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
