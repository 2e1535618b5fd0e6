namespace LadleLane.Playtest.Bench;

/// <summary>One measurement beside its budget.</summary>
public sealed record Reading(string Name, double Value, double Budget, string Unit, string Remark = "")
{
    public bool IsMeasured => !double.IsNaN(Value);

    public bool IsWithinBudget => !IsMeasured || Value <= Budget;

    /// <summary>A figure that this machine cannot give, and why.</summary>
    public static Reading NotMeasured(string name, double budget, string unit, string why) => new(name, double.NaN, budget, unit, why);

    public override string ToString() =>
        $"{Name,-62}{(IsMeasured ? $"{Value,9:0.###}" : "      n/a")} {Unit,-6} budget {Budget,-6:0.###}{(!IsMeasured ? "" : IsWithinBudget ? "ok" : "OVER"),-6}{Remark}".TrimEnd();
}

/// <summary>A group of related measurements. The bench finds every class that implements this.</summary>
public interface IBenchmark
{
    IEnumerable<Reading> Measure();
}
