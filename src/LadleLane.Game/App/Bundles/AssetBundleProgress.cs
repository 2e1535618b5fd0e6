using LadleLane.Services.Files;

namespace LadleLane.Game.App.Bundles;

public enum DownloadState { None, Checking, Download }

/// <summary>One attempt after another at fetching a file, be it a bundle or the manifest.</summary>
internal sealed class AssetBundleProgress(string path) : IDisposable
{
    private const float InactivityTimeoutSeconds = 10;

    private FileTransfer? request;

    /// <summary>None until a lookup has succeeded.</summary>
    public Uri? Address { get; private set; }

    /// <summary>What the last transfer brought; none if it failed.</summary>
    public byte[]? Data => request?.Data;

    /// <summary>Why the last attempt failed.</summary>
    public string Error { get; set; } = "";

    /// <summary>From 0 to 1. Where the server gives no size it still moves with every byte, which shows the transfer is alive.</summary>
    public float Progress => request switch
    {
        null => 0,
        { Size: > 0 } => (float)request.BytesReceived / request.Size,
        _ => request.BytesReceived / (request.BytesReceived + 500_000f),
    };

    public IEnumerator<Wait> LookUp(IFileStore? storage)
    {
        Address = null;
        Error = storage is null ? "The file store is not ready." : "";
        storage?.GetDownloadAddress(path, address => Address = address, error => Error = error.Message);
        yield return Wait.Until(() => Address is not null || Error.Length > 0);
    }

    public IEnumerator<Wait> Transfer(IFileStore storage, string timeoutText)
    {
        request?.Dispose();
        request = storage.Download(Address!);
        var (received, lastActivity) = (0L, Clock.RealTime);
        while (!request.IsDone && Clock.RealTime - lastActivity <= InactivityTimeoutSeconds)
        {
            yield return Wait.Frame;
            if (request.BytesReceived != received)
                (received, lastActivity) = (request.BytesReceived, Clock.RealTime);
        }

        Error = request.IsDone ? request.Error ?? "" : timeoutText;
        request.Dispose();
    }

    public void Dispose() => request?.Dispose();
}
