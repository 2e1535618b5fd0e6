/*
 * Answers the reachability check and the time exchange, each through a pending call on the
 * dispatcher. IsReachable is tested first in both, so switching it off fails them even when real
 * hosts are configured. With a host in the settings the work moves to a task and RemoteHosts;
 * without one the answer is made at once.
 */
using System.Net.Sockets;
using LadleLane.Services.Calls;

namespace LadleLane.Services.Network;

/// <summary>Answers on this machine, unless the settings name real hosts.</summary>
public sealed class LocalNetwork(ServiceContext context) : INetwork
{
    private const int ExchangeFailed = 100;

    public bool IsReachable { get; set; } = true;

    public void CheckInternet(Action<bool> onAnswer) =>
        context.Dispatcher.Begin("Network.CheckInternet", Check, onAnswer, _ => onAnswer(false));

    public void ExchangeTime(AddressFamily family, byte[] request, Action<byte[]> onAnswer, Action<ServiceError> onError) =>
        context.Dispatcher.Begin("Network.ExchangeTime", call => Exchange(call, family, request), onAnswer, onError);

    /// <summary>
    /// With no address configured the answer is simply IsReachable. The time limit applies only to
    /// the web request.
    /// </summary>
    private void Check(PendingCall<bool> call)
    {
        var limit = TimeSpan.FromSeconds(context.Settings.InternetCheckLimitSeconds);
        if (IsReachable && context.Settings.InternetCheckUrl is { Length: > 0 } url)
            Task.Run(async () => call.Answer(await RemoteHosts.AnswersAsync(url, limit)));
        else
            call.Answer(IsReachable);
    }

    /// <summary>
    /// The local answer is built from the context's clock and does not look at the request, so a
    /// simulated clock also governs the time that callers receive.
    /// </summary>
    private void Exchange(PendingCall<byte[]> call, AddressFamily family, byte[] request)
    {
        if (!IsReachable)
            call.Fail(new ServiceError(ExchangeFailed, "The network is unreachable."));
        else if (context.Settings.TimeServer is { Length: > 0 } server)
            Task.Run(() => ExchangeWithServerAsync(call, server, family, request));
        else
            call.Answer(SntpPacket.Answer(context.Time.GetUtcNow().UtcDateTime));
    }

    /// <summary>
    /// The task is not awaited, so expected exceptions are turned into errors here. Cancellation
    /// comes from the receive limit in RemoteHosts and is reported as a timeout; a failed lookup or
    /// a malformed server name becomes ExchangeFailed.
    /// </summary>
    private static async Task ExchangeWithServerAsync(PendingCall<byte[]> call, string server, AddressFamily family, byte[] request)
    {
        try
        {
            call.Answer(await RemoteHosts.ExchangeAsync(server, family, request));
        }
        catch (OperationCanceledException)
        {
            call.Fail(ServiceError.TimedOut);
        }
        catch (Exception failure) when (failure is SocketException or UriFormatException or ArgumentException)
        {
            call.Fail(new ServiceError(ExchangeFailed, failure.Message));
        }
    }
}
