/*
 * Tests how the game clock takes its time from a network server and what it falls back on. A UDP
 * socket on loopback plays the server, answering well, too briefly, with zeros or not at all.
 * Since the socket works in real time and the game in stepped frames, the first test alternates
 * short sleeps, serving and `Step` until the clock has settled.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LadleLane.Game.App;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Network;

namespace LadleLane.Game.Tests.App;

public sealed class GlobalDateTimeTests
{
    private static readonly DateTime ServerTime = new(2028, 1, 2, 3, 4, 5);

    public enum Server { Good, Short, Zero, Silent }

    [Theory]
    [InlineData(Server.Good, true)]
    [InlineData(Server.Short, false)]
    [InlineData(Server.Zero, false)]
    [InlineData(Server.Silent, false)]
    public void Only_a_whole_answer_with_a_time_in_it_counts_as_network_time(Server kind, bool fromNetwork)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var game = new HubFixture();
        // The time server is read at launch, hence the relaunch below. An hour's call limit keeps
        // that limit from cutting the exchange short.
        File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName),
            $$"""{ "services": { "timeServer": "{{server.Client.LocalEndPoint}}", "callLimitSeconds": 3600 } }""");
        game.Relaunch();
        var clock = game.Hub.GlobalDateTime;

        for (var waited = Stopwatch.StartNew(); !clock.IsInitialized() && waited.Elapsed.TotalSeconds < 30; Thread.Sleep(5))
        {
            if (server.Available > 0)
                Serve(server, kind);
            game.Step();
        }

        game.Time.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(fromNetwork ? "De internet" : "No Internet", clock.GetVersion());
        // Network time must keep running: 03:04:05 becomes 03:24:05 after 20 minutes. Without it
        // the hub gives the device's time.
        Assert.Equal(fromNetwork ? ServerTime.AddMinutes(20) : game.Time.UtcNow, game.Hub.GetTime());
    }

    [Fact]
    public void The_second_attempt_can_still_succeed_and_the_state_is_never_unset_again()
    {
        using var game = new HubFixture();
        game.Hub.Services.Faults.Fail("Network");
        game.Hub.ResetGdt();
        // Cleared after the first attempt has failed and before any frame runs, so only the second
        // can succeed.
        game.Hub.Services.Faults.Clear();

        game.Step();
        // The time must already hold some value while the second attempt is pending.
        Assert.False(game.Hub.GlobalDateTime.TimeFromNetIsNull);
        game.Step(frames: 5);

        Assert.Contains(game.Lines, line => line.Text == "GETTIME Conseguido con ipv6");
        Assert.True(game.Hub.IsTimeFromInternet());
    }

    private static void Serve(UdpClient server, Server kind)
    {
        IPEndPoint? client = null;
        // The request must be exactly 48 bytes: 0x1B followed by zeros.
        Assert.Equal([0x1B, .. new byte[47]], server.Receive(ref client));
        var answer = kind == Server.Zero ? new byte[SntpPacket.Length] : SntpPacket.Answer(ServerTime);
        // The short answer is a good packet cut to 44 bytes, so only its length can give it away.
        if (kind != Server.Silent)
            server.Send(answer, kind == Server.Short ? 44 : answer.Length, client);
    }
}
