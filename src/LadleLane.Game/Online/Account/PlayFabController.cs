namespace LadleLane.Game.Online.Account;

public sealed partial class PlayFabController : Component
{
    public static PlayFabController? Instance { get; private set; }

    public bool IsUserLogged { get; private set; }

    public uint TotalValueUSD { get; private set; }

    public void LogOut() => IsUserLogged = false;
}
