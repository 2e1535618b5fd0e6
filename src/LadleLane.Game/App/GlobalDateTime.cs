namespace LadleLane.Game.App;

/// <summary>The game's clock.</summary>
public sealed class GlobalDateTime : IPlugin
{
    private bool? timeFromNet;

    public DateTime GetGlobalDateTime() => DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Unspecified);

    public bool IsTimeFromInternet() => timeFromNet == true;

    public void InitializePlugin() => timeFromNet = GameController.Instance.Services.Network.IsReachable;

    public bool IsInitialized() => timeFromNet is not null;

    public string GetVersion() => "";

    public string GetAnalyticString() => nameof(GlobalDateTime);
}
