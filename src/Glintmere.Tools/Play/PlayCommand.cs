/*
 * Reads the play options, has the bot play each seed on numbered stages, on one file or on random
 * mixes, and writes a JSON line for each result. Stages travel as text: Load or GimmickMix gives
 * the text once, and each play parses its own record from it, because a play uses the record up.
 * The exit code is 0 only if each play ended in Clear or Fail.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Lets the bot play stages, and prints one JSON line for each play.</summary>
public static class PlayCommand
{
    static readonly JsonSerializerOptions LineFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    /// <summary>The number under which a random mix plays; its seed names it.</summary>
    const int MixNumber = 0;

    public static int Run(CommandLine line) => Run(line, Console.Out);

    public static int Run(CommandLine line, TextWriter output)
    {
        var (stages, file, mix, keep) = (line.Range("--stage"), line.Text("--file"), line.Flag("--mix"), line.Text("--keep"));
        var seeds = line.Range("--seeds") ?? throw new StartupException("Name the seeds: --seeds A[-B].");
        // A factory, not a policy: each play gets a new one from its seed, so no random state
        // carries over and a play can be repeated alone.
        Func<int, IPolicy> policy = line.Text("--policy") switch
        {
            null or "greedy" => seed => new GreedyPolicy(seed),
            "random" => seed => new RandomPolicy(seed),
            var other => throw new StartupException($"--policy is greedy or random, not \"{other}\"."),
        };
        Action<Bot>? trace = line.Flag("--trace") ? bot => Print(TraceLine(bot)) : null;
        line.End();
        // Exactly one source may be named; --stage together with --mix counts 2 and is refused.
        if ((stages is null ? 0 : 1) + (file is null ? 0 : 1) + (mix ? 1 : 0) != 1)
            throw new StartupException("Name what to play: --stage A[-B], --file PATH, or --mix for a random stage of each seed.");

        // Once false it stays false, but the remaining plays still run. A lost stage counts as
        // sound.
        bool sound = true;
        if (mix)
        {
            foreach (int seed in seeds)
            {
                // The app must be on the stage screen before Make, which runs the lint.
                BoardSession.Boot(new GameSession());
                string text = Json.Pretty(GimmickMix.Make(seed));
                var result = Bot.Play(DataManager.FromText<Stage>(text), MixNumber, seed, policy(seed), trace);
                sound &= result.Outcome is Outcome.Clear or Outcome.Fail;
                Print(result);
                // Only mixes that went wrong are kept, as the very text that was played. The
                // folder is made if needed, and an older file of the same seed is overwritten.
                if (keep != null && result.Outcome is not (Outcome.Clear or Outcome.Fail))
                    File.WriteAllText(Path.Combine(Directory.CreateDirectory(keep).FullName, $"mix-{seed}.txt"), text);
            }
            return sound ? 0 : 1;
        }

        // Without --stage the check above guarantees a file, whose number is then the only one.
        foreach (int number in stages ?? [StageLint.NumberOf(file!)])
        {
            var (text, problem) = Load(number, file);
            foreach (int seed in seeds)
            {
                // A stage that did not load gives a Rejected line for each seed, without being
                // played.
                var result = problem != null
                    ? new PlayResult(number, seed, Outcome.Rejected) { Reason = problem }
                    : Bot.Play(DataManager.FromText<Stage>(text), number, seed, policy(seed), trace);
                sound &= result.Outcome is Outcome.Clear or Outcome.Fail;
                Print(result);
            }
        }
        return sound ? 0 : 1;

        // Declared as object, the value is written by its runtime type, so results and anonymous
        // trace records can share this method.
        void Print(object value) => output.WriteLine(JsonSerializer.Serialize(value, LineFormat));
    }

    /// <summary>The stage as the real loader gives it, written out again so that every play gets a fresh record.</summary>
    static (string Text, string? Problem) Load(int number, string? file)
    {
        BoardSession.Boot(new GameSession());
        var (stage, faults) = StageLint.Load(number, file);
        // Only the first fault is reported. The stage is read only when there is none.
        return faults is [var fault, ..] ? ("", fault) : (DataManager.ToText(stage!), null);
    }

    /// <summary>
    /// Kinds and colours are turned into strings here, so they keep their enum spelling instead of
    /// the snake case of the converter.
    /// </summary>
    static object TraceLine(Bot bot) => new
    {
        Move = bot.MovesUsed,
        MovesLeft = BoardSession.Match.m_CSD.limit_Move,
        Score = BoardSession.Match.GameScore,
        Cells = BoardSession.Match.m_ListBoard.Select(cell => new
        {
            Item = $"{cell.m_Item?.m_ItemType ?? ItemType.None}",
            Color = $"{cell.m_Item?.m_Color ?? ColorType.None}",
            Panels = PanelsOn(cell).Select(type => $"{type}"),
        }),
    };

    /// <summary>The floor, the layers from the bottom up, then the markers.</summary>
    static IEnumerable<PanelType> PanelsOn(Board cell)
    {
        IEnumerable<Panel?> stack = [cell.m_DefaultPanel, .. cell.m_ListPanel];
        var markers = cell.m_CSD.panels[cell.Index].listinfo.Select(layer => layer.paneltype).Where(Board.IsMarker);
        // OfType drops a missing default panel. For a tree, the cell's offset from the panel's own
        // board picks the quarter: one right and one down adds 1 + 2 = 3, the order in which
        // Quarters lays them.
        return stack.OfType<Panel>().Select(TypeOf).Concat(markers);

        // One tree object stands in all four of its cells.
        PanelType TypeOf(Panel panel) =>
            panel.m_PanelType + (panel is SparnTreePanel ? cell.X - panel.m_Board.X + 2 * (cell.Y - panel.m_Board.Y) : 0);
    }
}
