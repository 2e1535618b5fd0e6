using LadleLane.Services.Calls;

namespace LadleLane.Services.Files;

/// <summary>Where the content bundles are downloaded from.</summary>
public interface IFileStore
{
    /// <param name="path">Relative to the root of the store, with forward slashes.</param>
    void GetDownloadAddress(string path, Action<Uri> onAnswer, Action<ServiceError> onError);

    /// <summary>Starts a transfer, which the caller polls and disposes of.</summary>
    FileTransfer Download(Uri address);
}
