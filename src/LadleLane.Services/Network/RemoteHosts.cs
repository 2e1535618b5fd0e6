/*
 * Performs the web check and the UDP time exchange for LocalNetwork. The two treat failure
 * differently: AnswersAsync turns the expected exceptions into false, while ExchangeAsync lets
 * them through for its caller to translate.
 */
using System.Net;
using System.Net.Sockets;

namespace LadleLane.Services.Network;

/// <summary>The two requests that go out to real hosts when the settings name them.</summary>
internal static class RemoteHosts
{
    private const int TimePort = 123;
    private static readonly TimeSpan ReceiveLimit = TimeSpan.FromSeconds(1);

    public static async Task<bool> AnswersAsync(string url, TimeSpan limit)
    {
        try
        {
            using var client = new HttpClient { Timeout = limit };
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            // Redirects that were not followed still count as an answer: 304 gives true, 404 gives
            // false.
            return (int)response.StatusCode < 400;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return false;
        }
    }

    public static async Task<byte[]> ExchangeAsync(string server, AddressFamily family, byte[] request)
    {
        // Parsing as a Uri separates an optional port: host:1123 gives 1123, while a bare host has
        // the default port and falls back to TimePort.
        var address = new Uri($"ntp://{server}");
        var hosts = await Dns.GetHostAddressesAsync(address.DnsSafeHost, family);
        if (hosts.Length == 0)
            throw new SocketException((int)SocketError.HostNotFound);

        using var client = new UdpClient(family);
        client.Connect(hosts[0], address.IsDefaultPort ? TimePort : address.Port);
        await client.SendAsync(request);
        // The limit covers only the wait for the reply, since UDP does not report a lost datagram.
        // When it expires, ReceiveAsync throws OperationCanceledException.
        using var limit = new CancellationTokenSource(ReceiveLimit);
        return (await client.ReceiveAsync(limit.Token)).Buffer;
    }
}
