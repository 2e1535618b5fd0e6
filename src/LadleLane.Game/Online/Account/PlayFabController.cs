namespace LadleLane.Game.Online.Account;

public sealed partial class PlayFabController : Component
{
    public static event Action<bool>? onPlayFabLogin = delegate { };

    public static PlayFabController Instance { get; private set; } = null!;

    public string PlayfabId => "NOT_CONNECTED";

    public int CatalogCalls => 0;

    public int InventoryCalls => 0;

    public (int Calls, string? PlayfabGameVersion) TitleData => default;

    public (int Calls, int Unread) Messages => default;

    public float GetTotalValueUSDFloat() => TotalValueUSD / 100f;

    public PURCHASER_TYPE GetPurcharserType() => PURCHASER_TYPE.RAT;

    public bool IsUserLogged { get; private set; }

    public uint TotalValueUSD { get; private set; }

    public void LogOut() => IsUserLogged = false;
}
