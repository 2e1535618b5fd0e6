namespace LadleLane.Services.Calls;

/// <summary>Makes calls misbehave on purpose. A name is one call ("Backend.GetUserData") or a whole service ("Backend").</summary>
public sealed class FaultPlan
{
    private readonly Dictionary<string, Fault> faults = [];

    public void Fail(string name, ServiceError? error = null) => faults[name] = new Fault(0, error ?? ServiceError.Unavailable);

    /// <summary>Delays the work. If that takes it past the time limit, the caller gets its error first.</summary>
    public void Stall(string name, double seconds) => faults[name] = new Fault(seconds, null);

    public void NeverAnswer(string name) => Stall(name, double.PositiveInfinity);

    public void Clear(string name) => faults.Remove(name);

    public void Clear() => faults.Clear();

    internal Fault For(string call) =>
        faults.TryGetValue(call, out var fault) || faults.TryGetValue(call.Split('.')[0], out fault) ? fault : default;
}

internal readonly record struct Fault(double Delay, ServiceError? Error);
