using System.CommandLine;

namespace LadleLane.Playtest.Bench;

/// <summary>
/// Measures frames, loads, saves and memory. Timings only mean something in a Release build on a quiet machine, so a
/// figure over its budget is reported, not failed.
/// </summary>
public static class BenchVerb
{
    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = "Only the benchmarks whose class names start like this.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("bench", "Prints each figure beside its budget.") { names };
        command.SetAction(given => Run(given.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string[] names)
    {
        var benchmarks = typeof(BenchVerb).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => names.Length == 0 || names.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)))
            // Memory first, before the other benchmarks leave their caches and compiled code in the process.
            .OrderBy(type => type != typeof(MemoryBenchmark))
            .ThenBy(type => type.Name);
        List<Reading> readings = [];
        foreach (var reading in benchmarks.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Measure()))
        {
            Console.WriteLine(reading);
            readings.Add(reading);
        }

        Console.WriteLine($"{readings.Count} figures, {readings.Count(reading => !reading.IsWithinBudget)} over budget, {readings.Count(reading => !reading.IsMeasured)} not measured");
        return 0;
    }
}
