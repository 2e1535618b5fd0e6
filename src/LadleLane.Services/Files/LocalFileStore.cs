/*
 * Turns a bundle's path into an address and downloads from it, either from a folder or over the
 * web. Locate picks the kind of address from the settings, and Fetch later branches on that
 * address alone. Each download reports through its FileTransfer: the dispatcher's callbacks set
 * Data or Error, and either one makes IsDone true for the polling caller.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Files;

/// <summary>Serves the folder that the build packed, unless the settings name another folder or a web address.</summary>
public sealed class LocalFileStore(ServiceContext context) : IFileStore
{
    /// <summary>The folder beside the executable that the build packs the bundles into.</summary>
    public const string DefaultFolder = "bundles";

    private const int NotFound = 100;
    private const int TransferFailed = 101;

    public void GetDownloadAddress(string path, Action<Uri> onAnswer, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Files.GetDownloadAddress", () => Locate(path), onAnswer, onError);

    public FileTransfer Download(Uri address)
    {
        var transfer = new FileTransfer();
        context.Dispatcher.Begin<byte[]>(
            "Files.Download", call => Fetch(call, address, transfer), data => transfer.Data = data, error => transfer.Error = error.Message);
        return transfer;
    }

    private Uri Locate(string path)
    {
        var source = context.Settings.BundleSource ?? Path.Combine(AppContext.BaseDirectory, DefaultFolder);
        // Without the closing slash, resolving x.zip against a/b would replace the last segment
        // and give a/x.zip instead of a/b/x.zip.
        if (Uri.TryCreate(source.TrimEnd('/') + "/", UriKind.Absolute, out var site) && site.Scheme is "http" or "https")
            return new Uri(site, path);

        // Path.Combine drops what precedes a rooted part. A relative source therefore lies under
        // the data folder, while an absolute one, like the default beside the executable, ignores
        // it.
        var file = Path.GetFullPath(Path.Combine(context.DataFolder, source, path));
        return File.Exists(file) ? new Uri(file) : throw new ServiceException(NotFound, $"The file store has no {path}.");
    }

    private static void Fetch(PendingCall<byte[]> call, Uri address, FileTransfer transfer)
    {
        if (!address.IsFile)
        {
            Task.Run(() => FetchFromWebAsync(call, address, transfer));
            return;
        }

        try
        {
            call.Answer(transfer.Receive(File.ReadAllBytes(address.LocalPath)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException(TransferFailed, failure.Message);
        }
    }

    /// <summary>
    /// Nothing awaits this task, so the expected failures, including an abort by the transfer's
    /// Dispose, have to end the call here through Fail.
    /// </summary>
    private static async Task FetchFromWebAsync(PendingCall<byte[]> call, Uri address, FileTransfer transfer)
    {
        try
        {
            using var client = new HttpClient();
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, transfer.Aborted);
            // Only the headers are awaited first. ReceiveAsync then reads the body in pieces,
            // which lets it count progress, enforce its size limit and invoke KeepAlive after each
            // piece.
            call.Answer(await transfer.ReceiveAsync(response.EnsureSuccessStatusCode().Content, call.KeepAlive));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            call.Fail(new ServiceError(TransferFailed, failure.Message));
        }
    }
}
