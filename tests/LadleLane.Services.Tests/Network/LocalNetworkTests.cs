using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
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
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var rig = new ServiceRig(new() { InternetCheckUrl = $"http://{server.LocalEndpoint}/", InternetCheckLimitSeconds = status is null ? 1 : 20 });
        bool? answer = null;

        rig.Services.Network.CheckInternet(result => answer = result);
        rig.Services.Pump(0);
        if (status is not null)
        {
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[1024]);
            await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        }

        for (var waited = Stopwatch.StartNew(); answer is null && waited.Elapsed.TotalSeconds < 30; await Task.Delay(5))
            rig.Services.Pump(0);
        Assert.Equal(expected, answer);
    }

    [Theory]
    [InlineData(0x8000_0000u, 0.5)]
    [InlineData(0xFFFF_FFFFu, 0.999)]
    public void A_timestamps_fraction_is_cut_to_milliseconds(uint fraction, double expected)
    {
        var packet = SntpPacket.Answer(SntpPacket.Epoch.AddSeconds(4_000_000_000));
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);

        Assert.Equal(4_000_000_000 + expected, SntpPacket.ReadTime(packet)!.Value, tolerance: 1e-5);
    }

    [Fact]
    public void A_time_after_the_2036_wrap_is_read_back()
    {
        var time = new DateTime(2040, 5, 1);

        Assert.Equal(time, SntpPacket.Epoch.AddSeconds(SntpPacket.ReadTime(SntpPacket.Answer(time))!.Value));
    }
}
