using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Ends a saving game again and again, each time in another run of the app that halts at a drawn moment, by a kill or by a
/// close, and opens what it left behind. The halt leaves the disk's work in flight, and the kill or the close comes a drawn
/// while later. The player's files must always be whole, and must open without mending; after a kill they must hold a state no
/// older than the last one that the store was told is written, nor than the last one handed to the disk more than
/// <see cref="LandsWithinSeconds"/> before the kill (twice as long for one asked for behind a save on its way); after a close,
/// all that the run held. Between the halt and the end the files
/// are read again and again, as a kill at that moment would find them.
/// Without --bonus the run is a campaign that halts in its first minutes; with --bonus it plays a stage with gimmicks and halts
/// between its goals and its result. A share of the kills and closes (--mid-write, in percent) lets the halted run go on saving
/// what it holds and lands a few milliseconds later, inside the writing of the files.
/// </summary>
public static class KillsCommand
{
    // A save written within the step was on the disk before the next frame, at most a fraction of a second later even on a slow
    // disk. One handed to the disk must land as soon: a player who quits half a second after a result expects to find it.
    const double LandsWithinSeconds = 0.5;

    const double LatestCampaignHalt = 300;
    const double LongestWriteMs = 20;
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);
    static readonly string[] PlayerFiles = [KeyValueStore.FileName, KeyValueStore.LastGoodName];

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

        // Half of the other ends come within the time that a save asked for behind another takes to land, half after it.
        Ending[] endings = [.. plan.Select(closes => random.NextDouble() * 100 < midWriteShare
            ? new Ending(closes, MidWrite: true, random.NextDouble() * LongestWriteMs)
            : new Ending(closes, MidWrite: false, random.NextDouble() * 4000 * LandsWithinSeconds))];

        var verdicts = new ConcurrentBag<Verdict>();
        Parallel.For(0, plan.Length, new ParallelOptions { MaxDegreeOfParallelism = jobs }, trial =>
        {
            var verdict = Try(trial + 1, seed + trial + 1, bonus ? null : halts[trial], endings[trial]);
            verdicts.Add(verdict);
            Console.WriteLine(JsonSerializer.Serialize(verdict));
        });

        int faults = verdicts.Count(verdict => !verdict.Sound);
        var phases = verdicts.GroupBy(verdict => verdict.Phase).OrderBy(group => group.Key).ToDictionary(group => group.Key, group => group.Count());
        var (midWrite, temporary) = (verdicts.Count(verdict => verdict.MidWrite), verdicts.Count(verdict => verdict.Temporary.Length > 0));
        Console.WriteLine(JsonSerializer.Serialize(new { kills, closes, mid_write = midWrite, temporary, faults, halted_in = phases }));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>One run, ended that long after its halt, and what the next launch finds.</summary>
    static Verdict Try(int trial, int seed, double? campaignHalt, Ending ending)
    {
        using var profile = new TemporaryProfile();
        string[] run = campaignHalt is { } after
            ? ["campaign", "--seed", $"{seed}", "--profile", profile.Path, "--halt", $"{after:0.###}"]
            : ["kills", "--trial", "--seed", $"{seed}", "--profile", profile.Path];
        if (ending.MidWrite)
            run = [.. run, "--write-on"];
        var (halt, endedAt, problem) = RunToHalt(run, profile.Path, ending);
        string how = ending.Closes ? "close" : "kill";
        double delay = Math.Round(ending.AfterMs, 2);
        if (halt is null)
            return new(trial, seed, how, ending.MidWrite, delay, [], "none", null, null, null, null, false, false, problem);

        var moments = halt.Value.GetProperty("moments").Deserialize<Disked[]>()!;
        string phase = halt.Value.GetProperty("halt").GetString()!;
        string? fault = halt.Value.GetProperty("fault").GetString() ?? problem;
        if (ending.MidWrite && !halt.Value.GetProperty("writing").GetBoolean())
            fault ??= "The run did not go on writing after its halt";

        var allowed = Allowed(moments, ending.Closes, endedAt);

        // A temporary file that a write left behind shows where in the write the end came; the files themselves must be whole.
        string[] temporary = [.. Directory.EnumerateFiles(profile.Path, "*.tmp").Select(Path.GetFileName).Order()!];
        fault ??= Damage(profile.Path);
        var (found, mended) = OpenInChild(profile.Path);
        if (mended)
            fault ??= $"{KeyValueStore.FileName} had to be mended from {KeyValueStore.LastGoodName}: a write of it was not whole";
        bool sound = fault is null && found is not null && allowed.Contains(found);
        fault ??= sound ? null : $"The folder holds {found?.ToString() ?? "nothing that opens"}";
        return new(trial, seed, how, ending.MidWrite, delay, temporary, phase, allowed[0], moments[^1].Held, found, halt.Value.GetProperty("details"), mended, sound, fault);
    }

    /// <summary>
    /// The states that the folder may hold after the end at that <see cref="Stopwatch"/> time, oldest first: after a close the
    /// last; after a kill, any from the last that the store was told is written, or that it handed to the disk long enough before,
    /// since the disk may still lack what was handed to it a moment before. One that waited behind a save on its way is handed over
    /// as soon as that one has landed, so it is due twice as long after that one was handed over.
    /// </summary>
    public static Possessions[] Allowed(IReadOnlyList<Disked> moments, bool closes, long endedAt)
    {
        long lands = (long)(LandsWithinSeconds * Stopwatch.Frequency), due = endedAt - lands;
        int least = closes ? moments.Count - 1
            : moments.Select((moment, at) => moment.Ended || moment.HandedAt < due || moment.QueuedBehind < due - lands ? at : 0).Max();
        return [.. moments.Skip(least).Select(moment => moment.Held)];
    }

    /// <summary>What is wrong with the player's files as they lie now, as a kill at this moment would leave them, if anything.</summary>
    public static string? Damage(string profile)
    {
        var present = new List<string>();
        foreach (string name in PlayerFiles)
        {
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(Path.Join(profile, name));
            }
            catch (FileNotFoundException)
            {
                continue;
            }
            catch (EndOfStreamException)
            {
                // A file that a rename replaces keeps its length for a reader that has it open; this one was cut short meanwhile.
                return $"{name} is torn: it grew shorter while it was read, so it is written where it lies";
            }

            present.Add(name);
            try
            {
                using var document = JsonDocument.Parse(bytes);
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    return $"{name} holds {document.RootElement.ValueKind}, not the store's object";
            }
            catch (JsonException)
            {
                return $"{name} is torn: its {bytes.Length} bytes do not read as a whole file";
            }
        }

        return present is [KeyValueStore.LastGoodName] ? $"{KeyValueStore.FileName} is missing beside its last good copy" : null;
    }

    /// <summary>
    /// Starts the run, waits for its halt, and reads the player's files again and again until it is time to kill or close it. Gives
    /// the <see cref="Stopwatch"/> time of the kill.
    /// </summary>
    static (JsonElement? Halt, long EndedAt, string? Problem) RunToHalt(string[] arguments, string profile, Ending ending)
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
            return (null, 0, $"The run did not halt: {string.Join(" ", errors.Where(line => line != "").TakeLast(3))}");
        }

        // A sleep is too coarse for a write that lasts a millisecond or two, so the files are read as fast as they can be then.
        string? damage = null;
        var since = Stopwatch.StartNew();
        while (since.Elapsed.TotalMilliseconds < ending.AfterMs)
        {
            damage ??= Damage(profile) is { } found ? $"{found}, {since.Elapsed.TotalMilliseconds:0.##} ms after the halt" : null;
            if (!ending.MidWrite)
                Thread.Sleep(1);
        }

        if (run.HasExited)
            return (halt, 0, $"The run ended by itself with {run.ExitCode} while it was halted");
        long endedAt = Stopwatch.GetTimestamp();
        Stop(run, ending.Closes);
        return (halt, endedAt, damage ?? (ending.Closes && run.ExitCode != 0 ? $"The close ended with {run.ExitCode}" : null));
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

    /// <summary>Whether a run is closed or killed, whether it goes on writing after its halt, and how long after it it ends.</summary>
    sealed record Ending(bool Closes, bool MidWrite, double AfterMs);

    sealed record Verdict(
        int Trial, int Seed, string Ending, bool MidWrite, double EndAfterMs, string[] Temporary, string Phase, Possessions? Least, Possessions? Held,
        Possessions? Found, JsonElement? Details, bool Mended, bool Sound, string? Fault);
}
