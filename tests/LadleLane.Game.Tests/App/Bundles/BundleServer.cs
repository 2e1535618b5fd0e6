/*
 * Serves bundle files over a minimal HTTP exchange and can spoil them on demand. One loop accepts
 * connections and hands each to its own task, which reads the request, sends one file and closes.
 * Tests set `Mischief` and watch `Spoiled` from another thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LadleLane.Game.Tests.App.Bundles;

public enum Mischief { None, Drops, Stalls, SendsGarbage }

/// <summary>Serves the packed bundles on loopback. Its mischief spares the manifest.</summary>
public sealed class BundleServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which `Address` then reports.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int spoiled;

    public BundleServer()
    {
        listener.Start();
        Task.Run(ListenAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public Mischief Mischief { get; set; }

    /// <summary>How many transfers have been spoiled.</summary>
    public int Spoiled => Volatile.Read(ref spoiled);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task ListenAsync()
    {
        while (true)
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        // Skips the headers up to the blank line that ends them.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        var body = await File.ReadAllBytesAsync(PackedContent.BundleFolder + path);
        // Read once, so a change by the test cannot alter an answer halfway.
        var mischief = path.EndsWith("/Android") ? Mischief.None : Mischief;
        // Reversing keeps the length, so only the content gives the damage away.
        if (mischief == Mischief.SendsGarbage)
            Array.Reverse(body);
        // Announces the full length even when half is sent, which lets the client notice what is
        // missing.
        await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n"));
        await reader.BaseStream.WriteAsync(mischief is Mischief.Drops or Mischief.Stalls ? body.AsMemory(0, body.Length / 2) : body);
        if (mischief != Mischief.None)
            Interlocked.Increment(ref spoiled);
        // Holds the connection open until `Dispose` cancels the token; a drop returns instead,
        // closing it.
        if (mischief == Mischief.Stalls)
            await Task.Delay(Timeout.Infinite, stop.Token);
    }
}
