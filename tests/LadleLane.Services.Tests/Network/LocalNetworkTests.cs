/*
 * Runs the network services against real sockets on the loopback address, so no outside server is
 * needed. Each test starts a call, pumps once to send it, plays the server's part, and then pumps
 * in real time until an answer or error arrives. The last two tests check the time packet's
 * arithmetic without a socket.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LadleLane.Services.Calls;
using LadleLane.Services.Network;

namespace LadleLane.Services.Tests.Network;

public sealed class LocalNetworkTests
{
    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    [InlineData(null, false)]
    public async Task The_internet_check_needs_a_good_answer_within_its_limit(string? status, bool expected)
    {
        // Port 0 lets the system pick a free port, which is then written into the settings.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The silent case waits out its limit, so that is kept to 1 s; the others get 20 s so that
        // a slow machine does not fail them.
        using var rig = new ServiceRig(new() { InternetCheckUrl = $"http://{server.LocalEndpoint}/", InternetCheckLimitSeconds = status is null ? 1 : 20 });
        bool? answer = null;

        rig.Services.Network.CheckInternet(result => answer = result);
        rig.Services.Pump(0);
        // With no status the connection is left unaccepted and unanswered, so only the time limit
        // can end the check.
        if (status is not null)
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[1024]);
            await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        }

        // Sockets need real time, not the manual clock. The 30 s bound exceeds both limits and
        // ends the loop if no answer comes.
        for (var waited = Stopwatch.StartNew(); answer is null && waited.Elapsed.TotalSeconds < 30; await Task.Delay(5))
            rig.Services.Pump(0);
        Assert.Equal(expected, answer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_time_server_named_in_the_settings_is_asked_over_udp_and_its_silence_is_an_error(bool answers)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var rig = new ServiceRig(new() { TimeServer = $"127.0.0.1:{((IPEndPoint)server.Client.LocalEndPoint!).Port}" });
        var time = new DateTime(2031, 3, 14, 15, 9, 26, DateTimeKind.Utc);
        byte[]? answer = null;
        ServiceError? error = null;

        rig.Services.Network.ExchangeTime(AddressFamily.InterNetwork, SntpPacket.Request(), reply => answer = reply, failure => error = failure);
        rig.Services.Pump(0);
        var request = await server.ReceiveAsync();
        // The reply goes to the address the request came from; when it is withheld, the loop below
        // waits for the error.
        if (answers)
            await server.SendAsync(SntpPacket.Answer(time), request.RemoteEndPoint);

        for (var waited = Stopwatch.StartNew(); answer is null && error is null && waited.Elapsed.TotalSeconds < 30; await Task.Delay(5))
            rig.Services.Pump(0);
        Assert.Equal(48, request.Buffer.Length);
        // The received bytes are decoded back to a date, so the check covers the whole exchange
        // and not just that something arrived.
        Assert.Equal(answers ? time : (DateTime?)null, answer is null ? null : SntpPacket.Epoch.AddSeconds(SntpPacket.ReadTime(answer)!.Value));
        Assert.Equal(answers, error is null);
    }

    [Theory]
    [InlineData(0x8000_0000u, 0.5)]
    [InlineData(0xFFFF_FFFFu, 0.999)]
    public void A_timestamps_fraction_is_cut_to_milliseconds(uint fraction, double expected)
    {
        var packet = SntpPacket.Answer(SntpPacket.Epoch.AddSeconds(4_000_000_000));
        // Bytes 44 to 47 hold the fraction of the timestamp, after its whole seconds, with the
        // highest byte first.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);

        // Near four billion a double cannot hold a thousandth exactly; the tolerance allows for
        // that and still separates 0.999 from 1.
        Assert.Equal(4_000_000_000 + expected, SntpPacket.ReadTime(packet)!.Value, tolerance: 1e-5);
    }

    [Fact]
    public void A_time_after_the_2036_wrap_is_read_back()
    {
        // This is 4,428,432,000 s after 1900, more than the 2^32 a 32-bit field can hold, so the
        // packet carries 133,464,704 and the reader has to add the lost 2^32 back.
        var time = new DateTime(2040, 5, 1);

        Assert.Equal(time, SntpPacket.Epoch.AddSeconds(SntpPacket.ReadTime(SntpPacket.Answer(time))!.Value));
    }
}
