namespace LadleLane.Services.Calls;

/// <summary>Why a call failed. Codes below 100 belong to the dispatcher, the rest to the service that was called.</summary>
public sealed record ServiceError(int Code, string Message)
{
    public static readonly ServiceError Unavailable = new(1, "The service is unavailable.");
    public static readonly ServiceError TimedOut = new(2, "The service did not answer in time.");

    /// <summary>What was wrong with each field of the request, where the service says.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>>? Details { get; init; }

    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>Thrown by a service's work to answer its call with an error.</summary>
public sealed class ServiceException(int code, string message) : Exception(message)
{
    public ServiceError Error { get; } = new(code, message);
}
