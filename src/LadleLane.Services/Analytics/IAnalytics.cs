using LadleLane.Services.Calls;

namespace LadleLane.Services.Analytics;

public interface IAnalytics
{
    /// <summary>Answers once the service is ready for use, or says why it will not be.</summary>
    void CheckDependencies(Action onAvailable, Action<ServiceError> onError);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A name with a text, a whole number or a real number. A flag travels as 1 or 0.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, bool value) => (Name, Value) = (name, value ? 1L : 0L);

    public string Name { get; }

    public object? Value { get; }
}
