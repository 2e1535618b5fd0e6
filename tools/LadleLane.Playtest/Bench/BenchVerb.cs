using System.CommandLine;

namespace LadleLane.Playtest.Bench;

/// <summary>Measures frames, loads, saves and memory. Timings only mean something in a Release build on a quiet machine.</summary>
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
            .OrderBy(type => type.Name);
        var (all, over) = (0, 0);
        foreach (var reading in benchmarks.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Measure()))
        {
            Console.WriteLine(reading);
            (all, over) = (all + 1, over + (reading.IsWithinBudget ? 0 : 1));
        }

        Console.WriteLine($"{all} figures, {over} over budget");
        return over == 0 ? 0 : 1;
    }
}
