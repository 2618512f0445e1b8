using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Ends a saving game again and again, each time in another run of the app that halts at a drawn moment, by a kill or by a
/// close, and opens what it left behind. The player's folder must always open, and must hold what the run had promised to be
/// on the disk by then, or what it held at that moment; after a close, what it held. The store promises a change within two
/// seconds, the clear of a stage from the moment its goals are met, and the result as it opens.
/// Without --bonus the run is a campaign that halts in its first minutes; with --bonus it plays a stage with gimmicks and halts
/// between its goals and its result. A share of the kills (--mid-write, in percent) lets the halted run go on saving what it holds
/// and lands a few milliseconds later, inside the writing of the files.
/// </summary>
public static class KillsCommand
{
    const double LatestCampaignHalt = 300;
    const double LongestWriteMs = 20;
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    public static int Run(CommandLine line)
    {
        if (line.Flag("--trial"))
            return BonusTrial.Run(line);
        if (line.Text("--open") is { } opened)
            return Open(opened, line);

        bool bonus = line.Flag("--bonus");
        int kills = line.Int("--count") ?? 200;
        int closes = line.Int("--closes") ?? 0;
        int seed = line.Int("--seed") ?? 1;
        int jobs = line.Int("--jobs") ?? 1;
        int midWriteShare = line.Int("--mid-write") ?? 50;
        line.End();

        var random = new Random(seed);
        var plan = Enumerable.Range(0, kills).Select(_ => false).Concat(Enumerable.Range(0, closes).Select(_ => true)).ToArray();
        random.Shuffle(plan);
        var halts = plan.Select(_ => random.NextDouble() * LatestCampaignHalt).ToArray();
        double?[] writes = [.. plan.Select(closes => random.NextDouble() * 100 < midWriteShare && !closes ? random.NextDouble() * LongestWriteMs : (double?)null)];

        var verdicts = new ConcurrentBag<Verdict>();
        Parallel.For(0, plan.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, trial =>
        {
            var verdict = Try(trial + 1, seed + trial + 1, plan[trial], bonus ? null : halts[trial], writes[trial]);
            verdicts.Add(verdict);
            Console.WriteLine(JsonSerializer.Serialize(verdict));
        });

        int faults = verdicts.Count(verdict => !verdict.Sound);
        var phases = verdicts.GroupBy(verdict => verdict.Phase).OrderBy(group => group.Key).ToDictionary(group => group.Key, group => group.Count());
        var (midWrite, torn) = (verdicts.Count(verdict => verdict.MidWrite), verdicts.Count(verdict => verdict.Torn.Length > 0));
        Console.WriteLine(JsonSerializer.Serialize(new { kills, closes, mid_write = midWrite, torn, faults, halted_in = phases, mended = verdicts.Count(verdict => verdict.Mended) }));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>One run, ended at its halt, or that many milliseconds into the writes after it, and what the next launch finds.</summary>
    static Verdict Try(int trial, int seed, bool closes, double? campaignHalt, double? writeMs)
    {
        using var profile = new TemporaryProfile();
        string[] run = campaignHalt is { } after
            ? ["campaign", "--seed", $"{seed}", "--profile", profile.Path, "--halt", $"{after:0.###}"]
            : ["kills", "--trial", "--seed", $"{seed}", "--profile", profile.Path];
        if (writeMs != null)
            run = [.. run, "--write-on"];
        var (halt, problem) = RunToHalt(run, closes, writeMs);
        string ending = closes ? "close" : "kill";
        bool midWrite = writeMs != null;
        double? delay = writeMs is { } ms ? Math.Round(ms, 2) : null;
        if (halt is null)
            return new(trial, seed, ending, midWrite, delay, [], "none", null, null, null, null, false, false, problem);

        var promised = halt.Value.GetProperty("promised").Deserialize<Possessions>()!;
        var current = halt.Value.GetProperty("current").Deserialize<Possessions>()!;
        string phase = halt.Value.GetProperty("halt").GetString()!;
        var required = halt.Value.GetProperty("required").Deserialize<Possessions?>();
        string? fault = halt.Value.GetProperty("fault").GetString() ?? problem;
        if (midWrite && !halt.Value.GetProperty("writing").GetBoolean())
            fault ??= "The run did not go on writing after its halt";
        // A file that a write left half made shows where in the write the kill landed.
        string[] torn = [.. Directory.EnumerateFiles(profile.Path, "*.tmp").Select(Path.GetFileName).Order()!];
        var (found, mended) = OpenInChild(profile.Path);
        bool sound = fault is null && found is not null && (found == current || (!closes && found == promised))
            && (required is null || found == required);
        fault ??= sound ? null : $"The folder holds {found?.ToString() ?? "nothing that opens"}";
        return new(trial, seed, ending, midWrite, delay, torn, phase, promised, current, found, halt.Value.GetProperty("details"), mended, sound, fault);
    }

    /// <summary>Starts the run, waits for its halt, and kills or closes it there, or kills it that many milliseconds later.</summary>
    static (JsonElement? Halt, string? Problem) RunToHalt(string[] arguments, bool closes, double? writeMs)
    {
        using var run = Start(arguments);
        var halted = new TaskCompletionSource<JsonElement?>();
        var errors = new ConcurrentQueue<string>();
        run.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                halted.TrySetResult(null);
            else if (line.Data.StartsWith('{') && JsonDocument.Parse(line.Data).RootElement is var root && root.TryGetProperty("halt", out JsonElement _))
                halted.TrySetResult(root.Clone());
        };
        run.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        run.BeginOutputReadLine();
        run.BeginErrorReadLine();

        if (!halted.Task.Wait(LongestRun) || halted.Task.Result is not { } halt)
        {
            Stop(run, closes: false);
            return (null, $"The run did not halt: {string.Join(" ", errors.Where(line => line != "").TakeLast(3))}");
        }

        if (writeMs is { } ms)
        {
            // A sleep is too coarse for a write that lasts a millisecond or two.
            var since = Stopwatch.StartNew();
            while (since.Elapsed.TotalMilliseconds < ms)
                Thread.SpinWait(100);
            if (run.HasExited)
                return (halt, $"The run ended by itself with {run.ExitCode} while it was writing");
        }

        Stop(run, closes);
        return (halt, closes && run.ExitCode != 0 ? $"The close ended with {run.ExitCode}" : null);
    }

    static void Stop(Process run, bool closes)
    {
        if (closes)
            Process.Start("kill", ["-TERM", $"{run.Id}"])!.WaitForExit();
        else
            run.Kill(entireProcessTree: true);
        run.WaitForExit();
    }

    /// <summary>Opens the folder in a run of its own, as the next launch would.</summary>
    static (Possessions? Found, bool Mended) OpenInChild(string profile)
    {
        using var run = Start(["kills", "--open", profile]);
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        if (run.ExitCode != 0 || output.Split('\n').LastOrDefault(text => text.StartsWith('{')) is not { } last)
            return (null, false);
        var root = JsonDocument.Parse(last).RootElement;
        return (root.GetProperty("found").Deserialize<Possessions>(), root.GetProperty("mended").GetBoolean());
    }

    static Process Start(string[] arguments)
    {
        // Under the dotnet host the program is named first; the tool's own launcher is the program.
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(KillsCommand).Assembly.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    static int Open(string profile, CommandLine line)
    {
        line.End();
        try
        {
            var game = new GameSession(new() { Profile = new DiskFolder(profile) });
            game.Until(() => GameManager.Instance?.m_GameData?.MyItemCnt.Count > 0, 60, "the player is loaded");
            bool mended = game.LogLines.Any(entry => entry.Message.Contains(KeyValueStore.FileName) && entry.Level == LogLevel.Error);
            Console.WriteLine(JsonSerializer.Serialize(new { found = Possessions.Stored(), mended }));
            return 0;
        }
        catch (Exception failure) when (failure is SessionException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    sealed record Verdict(
        int Trial, int Seed, string Ending, bool MidWrite, double? KillAfterMs, string[] Torn, string Phase, Possessions? Promised, Possessions? Held, Possessions? Found,
        JsonElement? Details, bool Mended, bool Sound, string? Fault);
}
