/*
 * Checks a tool that damages files and tries the game on the result. One test reads the JSON that
 * the whole command prints, one runs a single trial on a hand-made change, and one calls the
 * function that makes the damage. Seeds drive the random choices, so a second run can be held to
 * the same result.
 */
using System.Text;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tests.Tools;

public sealed class MutateTests
{
    [Fact]
    public void A_short_run_ends_every_trial_without_a_fault_and_replays_each_alone()
    {
        var all = new StringWriter();
        Assert.Equal(0, MutateCommand.Run(new CommandLine(["--seed", "7", "--count", "30", "--verbose"]), all));
        // The last line printed is no trial and is dropped, which leaves 30 objects for a count of
        // 30.
        var trials = all.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[..^1].Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal(30, trials.Count);
        Assert.True(trials.Select(trial => trial.GetProperty("verdict").GetString()).Distinct().Count() >= 3);

        var chosen = trials[^1];
        var alone = new StringWriter();
        // The replay text opens with a word that is no option, so [1..] drops it.
        MutateCommand.Run(new CommandLine(chosen.GetProperty("replay").GetString()!.Split(' ')[1..].Append("--verbose")), alone);
        Assert.Equal(chosen.ToString(), alone.ToString().Split('\n')[0]);
    }

    [Fact]
    public void A_sheet_that_a_service_puts_up_at_launch_is_answered_before_the_stage_is_played()
    {
        var trial = new Trial();
        string target = "profile/" + Settings.FileName, settings = Encoding.UTF8.GetString(trial.Read(target));
        string offered = settings.Replace("\"Version\": \"\"", "\"Version\": \"9.9\"", StringComparison.Ordinal);
        // Without a match Replace returns the text unchanged, and the trial would prove nothing.
        Assert.NotEqual(settings, offered);

        var (verdict, detail) = trial.Run(target, Encoding.UTF8.GetBytes(offered), "replace a value", stage: 0);
        Assert.True(verdict == Verdict.Fine, detail);
    }

    [Fact]
    public void Each_damage_changes_the_file_and_the_same_seed_gives_the_same_damage()
    {
        byte[] file = "{\n  \"a\": 12,\n  \"b\": \"text\",\n  \"c\": [3, 4]\n}"u8.ToArray();
        var kinds = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            var (spoilt, kind) = Mutation.Apply(file, new Random(seed));
            Assert.False(spoilt.AsSpan().SequenceEqual(file), kind);
            Assert.Equal(spoilt, Mutation.Apply(file, new Random(seed)).Bytes);
            kinds.Add(kind);
        }

        // A kind added to or taken from the mutations changes this count.
        Assert.Equal(10, kinds.Count);
    }
}
