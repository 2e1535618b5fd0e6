/*
 * Implements the analytics service on an EventJournal, with events and user properties as two
 * kinds of record in one file. Consent and write failures are handled by the journal.
 */
using LadleLane.Services.Calls;
using LadleLane.Services.Consent;

namespace LadleLane.Services.Analytics;

/// <summary>Keeps the events in "analytics.jsonl" in the data folder, and sends them nowhere.</summary>
public sealed class LocalAnalytics(ServiceContext context, IConsent consent) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly EventJournal journal = new(context, consent, FileName);

    /// <summary>
    /// Being able to create the data folder is the whole check. A folder that exists already
    /// passes.
    /// </summary>
    public void CheckDependencies(Action onAvailable, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Analytics.CheckDependencies", () => Directory.CreateDirectory(context.DataFolder), _ => onAvailable(), onError);

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => journal.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => journal.Append("property", name, new EventParameter("value", value));
}
