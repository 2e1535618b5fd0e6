namespace LadleLane.Playtest.Bench;

/// <summary>One measurement beside its budget.</summary>
public sealed record Reading(string Name, double Value, double Budget, string Unit, string Remark = "")
{
    public bool IsWithinBudget => Value <= Budget;

    public override string ToString() =>
        $"{Name,-58}{Value,9:0.###} {Unit,-6} budget {Budget,-6:0.###}{(IsWithinBudget ? "ok" : "OVER"),-6}{Remark}".TrimEnd();
}

/// <summary>A group of related measurements. The bench finds every class that implements this.</summary>
public interface IBenchmark
{
    IEnumerable<Reading> Measure();
}
