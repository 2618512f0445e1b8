using System.Diagnostics;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Spoils one packaged or player's file at a time, at random but from a seed, boots the game on it and plays into a stage and
/// back. Each trial must end fine, with a logged error or with a message that names the file; a fault prints its replay.
/// </summary>
public static class MutateCommand
{
    const double TrialSeconds = 60;

    public static int Run(CommandLine line) => Run(line, Console.Out);

    public static int Run(CommandLine line, TextWriter output)
    {
        int seed = line.Int("--seed") ?? 1;
        int count = line.Int("--count") ?? 1000;
        int from = line.Int("--from") ?? 1;
        double seconds = line.Int("--seconds") ?? 3600;
        bool isVerbose = line.Flag("--verbose");
        line.End();

        var trial = new Trial();
        var kinds = Trial.Targets();
        var verdicts = new SortedDictionary<string, int>();
        var clock = Stopwatch.StartNew();
        int faults = 0, run = 0;
        for (int number = from; number < from + count && clock.Elapsed.TotalSeconds < seconds; number++, run++)
        {
            var random = new Random(Mix(seed, number));
            string[] kindOf = kinds[random.Next(kinds.Count)];
            string target = kindOf[random.Next(kindOf.Length)];
            var (spoilt, kind) = Mutation.Apply(trial.Read(target), random);
            // A spoilt stage that the player may play is the one played.
            int stage = Trial.StageNumber(target) is { } played and <= Trial.Cleared + 1 ? played - 1 : random.Next(Trial.Cleared + 1);
            string replay = $"mutate --seed {seed} --from {number} --count 1";

            using var watchdog = new Timer(_ => GiveUp(output, number, target, kind, replay), null, TimeSpan.FromSeconds(TrialSeconds), Timeout.InfiniteTimeSpan);
            var (verdict, detail) = trial.Run(target, spoilt, kind, stage);
            string tally = $"{Group(target)} {verdict}".ToLowerInvariant();
            verdicts[tally] = verdicts.GetValueOrDefault(tally) + 1;
            faults += verdict == Verdict.Fault ? 1 : 0;
            if (verdict == Verdict.Fault || isVerbose)
                output.WriteLine(JsonSerializer.Serialize(new { trial = number, target, kind, stage = stage + 1, verdict = $"{verdict}", detail, replay }));
        }

        output.WriteLine(JsonSerializer.Serialize(new { trials = run, faults, seconds = Math.Round(clock.Elapsed.TotalSeconds), verdicts }));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>A seed for the trial that does not follow from its neighbour's, as near seeds of <see cref="Random"/> do.</summary>
    static int Mix(int seed, int number)
    {
        ulong mixed = unchecked(((ulong)(uint)seed << 32 | (uint)number) + 0x9E3779B97F4A7C15);
        mixed = unchecked((mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9);
        mixed = unchecked((mixed ^ (mixed >> 27)) * 0x94D049BB133111EB);
        return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
    }

    /// <summary>A trial that takes too long has hung: it is reported, and the run ends, since the game cannot be taken back.</summary>
    static void GiveUp(TextWriter output, int number, string target, string kind, string replay)
    {
        output.WriteLine(JsonSerializer.Serialize(new { trial = number, target, kind, fault = $"no end within {TrialSeconds} s", replay }));
        output.Flush();
        Environment.Exit(1);
    }

    static string Group(string target) => target switch
    {
        _ when Trial.StageNumber(target) is { } stage => stage <= Trial.Cleared + 1 ? "played stage" : "stage",
        _ when target.StartsWith("resources/Stage/", StringComparison.Ordinal) => "data",
        _ when target.StartsWith("resources/Table/", StringComparison.Ordinal) => "table",
        _ => Path.GetFileName(target),
    };
}
