using System.Net.Sockets;
using LadleLane.Game.App.Texts;
using LadleLane.Services.Network;

namespace LadleLane.Game.App;

/// <summary>
/// The clock that the player cannot move: the time server's answer plus the real time that has passed since.
/// Without an answer it runs from the device's clock, and says so.
/// </summary>
public sealed class GlobalDateTime : IPlugin
{
    private double ntpTimeOnStartup;
    private long anchorTimestamp;
    private bool? timeFromNet;

    public GlobalDateTime() => Anchor(LocalTimeUtc());

    /// <summary>Both attempts of a synchronisation failed.</summary>
    public event Action? onRetrieveTimeError;

    public bool TimeFromNetIsNull => timeFromNet is null;

    /// <summary>True from the start of a synchronisation to its end. Meanwhile the clock runs on as it was.</summary>
    public bool IsSynchronising { get; private set; }

    public static DateTime SecondsToDateTime(double seconds) => SntpPacket.Epoch.AddMilliseconds(Math.Round(seconds * 1000));

    /// <summary>The device's time, in seconds since 1900.</summary>
    public static double LocalTimeUtc() => (Clock.UtcNow - SntpPacket.Epoch).TotalSeconds;

    public static DateTime GetOfflineDateTime() => Clock.UtcNow;

    /// <summary>The time in UTC, as a value with no kind.</summary>
    public DateTime GetGlobalDateTime() => SecondsToDateTime(ntpTimeOnStartup) + Clock.ElapsedSince(anchorTimestamp);

    public bool IsTimeFromInternet => timeFromNet == true;

    public string GetStateString() =>
        Localization.GetString(IsTimeFromInternet ? "GlobalDateTimeReset.Connected" : "GlobalDateTimeReset.NotConnected");

    public void InitializePlugin()
    {
        if (!IsSynchronising)
            NtpTime();
    }

    public bool IsInitialized() => timeFromNet is not null;

    public string GetVersion() => timeFromNet switch { null => "Buscando", true => "De internet", false => "No Internet" };

    public string GetAnalyticString() => "Time";

    private void NtpTime()
    {
        IsSynchronising = true;
        Ask(AddressFamily.InterNetwork, "ipv4", otherwise: () => Ask(AddressFamily.InterNetworkV6, "ipv6", otherwise: UseDeviceClock));
    }

    private void Ask(AddressFamily family, string familyName, Action otherwise)
    {
        GameController.Instance.Services.Network.ExchangeTime(family, SntpPacket.Request(), Read, error => Fail(error.Message));

        void Read(byte[] answer)
        {
            if (SntpPacket.ReadTime(answer) is { } seconds)
                Finish(seconds, fromNet: true, $"GETTIME Conseguido con {familyName}");
            else
                Fail("The time server's answer holds no time.");
        }

        void Fail(string message)
        {
            Log.Info(message);
            otherwise();
        }
    }

    private void UseDeviceClock()
    {
        Finish(LocalTimeUtc(), fromNet: false, "GETTIME Conseguido por movil");
        onRetrieveTimeError?.Invoke();
    }

    private void Finish(double seconds, bool fromNet, string message)
    {
        Log.Info(message);
        Anchor(seconds);
        timeFromNet = fromNet;
        IsSynchronising = false;
    }

    private void Anchor(double seconds) => (ntpTimeOnStartup, anchorTimestamp) = (seconds, Clock.Timestamp);
}
