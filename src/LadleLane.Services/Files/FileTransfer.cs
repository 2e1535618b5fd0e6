namespace LadleLane.Services.Files;

/// <summary>A download in flight. It ends on the game thread, with its data or with an error. Disposing of it aborts it.</summary>
public sealed class FileTransfer : IDisposable
{
    /// <summary>Far above any bundle, so that a server that never stops cannot fill the memory.</summary>
    private const long LargestFile = 256 * 1024 * 1024;

    private readonly CancellationTokenSource abort = new();
    private long bytesReceived;
    private long size;

    public long BytesReceived => Volatile.Read(ref bytesReceived);

    /// <summary>The bytes expected; 0 until the server has said.</summary>
    public long Size => Volatile.Read(ref size);

    public byte[]? Data { get; internal set; }

    public string? Error { get; internal set; }

    public bool IsDone => Data is not null || Error is not null;

    internal CancellationToken Aborted => abort.Token;

    public void Dispose() => abort.Cancel();

    internal byte[] Receive(byte[] whole)
    {
        size = bytesReceived = whole.Length;
        return whole;
    }

    internal async Task<byte[]> ReceiveAsync(HttpContent content, Action onProgress)
    {
        Volatile.Write(ref size, content.Headers.ContentLength ?? 0);
        await using var source = await content.ReadAsStreamAsync(Aborted);
        using var received = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (await source.ReadAsync(buffer, Aborted) is > 0 and var count)
        {
            received.Write(buffer, 0, count);
            if (received.Length > LargestFile)
                throw new IOException("The file is too large.");
            Volatile.Write(ref bytesReceived, received.Length);
            onProgress();
        }

        return received.ToArray();
    }
}
