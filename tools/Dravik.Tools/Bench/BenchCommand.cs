/*
 * Builds the bench command, which makes a meter for the chosen screen size and passes it to each
 * benchmark that the only option lets through.
 */
using System.CommandLine;

namespace Dravik.Tools.Bench;

/// <summary>Measures something and reports its figures to the meter.</summary>
public interface IBenchmark
{
    void Run(Meter meter);
}

internal sealed class BenchCommand : IToolCommand
{
    public Command Create()
    {
        var size = new SizeOption();
        var only = new OnlyOption();
        var bench = new Command("bench", "Prints one \"name value unit\" line for each figure") { size, only };
        bench.SetAction(result =>
        {
            // Made once for each invocation, so the benchmarks share one meter and one set of
            // options.
            var meter = new Meter(new GameOptions { Size = size.Value(result) });
            return only.RunEach<IBenchmark>(result, benchmark => benchmark.Run(meter));
        });
        return bench;
    }
}
