/*
 * Runs a fresh monkey for each seed and writes the outcome to the given writer. An exception ends
 * only the seed that met it, and the next seed goes on. One Coverage serves all of them, so the
 * closing JSON line sums up the whole run.
 */
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Sets the monkey on the app, once for each seed. Prints each fault with its replay, then all that was reached.</summary>
public static class MonkeyCommand
{
    public static int Run(CommandLine line) => Run(line, Console.Out);

    public static int Run(CommandLine line, TextWriter output)
    {
        var seeds = line.Range("--seed") ?? throw new StartupException("Name the seed: --seed N or --seed A-B.");
        int inputs = line.Int("--inputs") ?? throw new StartupException("Name the number of inputs for each seed: --inputs N.");
        line.End();

        var coverage = new Coverage();
        var (given, faults) = (0L, 0);
        foreach (int seed in seeds)
        {
            var monkey = new Monkey(seed, coverage);
            try
            {
                while (monkey.Inputs < inputs)
                    monkey.Act();
                monkey.Probe();
            }
            catch (Exception fault)
            {
                faults++;
                output.WriteLine(string.Join('\n', monkey.Trail));
                // A SessionException is a complaint in words, so its message is enough; another
                // exception is printed whole, with its stack trace.
                output.WriteLine($"FAULT: {(fault is SessionException ? fault.Message : fault)}");
                // Act raises Inputs before it does anything, so the number includes the input that
                // failed.
                output.WriteLine($"Replay: monkey --seed {seed} --inputs {monkey.Inputs}");
            }
            given += monkey.Inputs;
        }

        output.WriteLine(JsonSerializer.Serialize(new { inputs = given, faults, reached = coverage.Reached, missed = coverage.Missed }));
        return faults == 0 ? 0 : 1;
    }
}
