/*
 * Reads one command line and runs its job on the chosen stages. Jobs that play the game are shared
 * among child processes, which run this same command with the worker flag and send their answers
 * back as lines for the parent to print or record. Without a job it checks or writes the whole
 * book, whatever stages were chosen.
 */
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>The stage author's tool: writes, checks, tries, tunes, clears and pictures the stages. See docs/stages.md.</summary>
public static class StagesCommand
{
    const string Worker = "--worker";

    public static int Run(CommandLine line)
    {
        try
        {
            return Run(line, StageBook.Open());
        }
        catch (FormatException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    public static int Run(CommandLine line, StageBook book)
    {
        // Each comma-separated piece is parsed as a range of its own. Intersect then drops numbers
        // that are not drawn and repeats, so "3,3" runs stage 3 once.
        int[] stages = line.Text("--stage") is { } ranges
            ? [.. ranges.Split(',').SelectMany(range => new CommandLine(["--stage", range]).Range("--stage")!).Intersect(book.Drafts.Keys)]
            : [.. book.Drafts.Keys];
        int jobs = line.Int("--jobs") ?? Environment.ProcessorCount, seeds = line.Int("--plays") ?? 60;
        int columns = line.Int("--columns") ?? 6, tile = line.Int("--tile") ?? 300;
        bool check = line.Flag("--check"), isWorker = line.Flag(Worker);
        string? job = line.Word(), file = job == "sheet" ? line.Word() : null;
        line.End();
        if (stages.Length == 0 || new[] { jobs, seeds, columns, tile }.Min() < 1)
            throw new StartupException("There is nothing to do: no such stage is drawn, or a number is below 1.");

        // After "tune" only the parent writes, and only when each stage was answered; a worker
        // returns its code at once, since the results are recorded in the parent.
        return job switch
        {
            null => check ? Check(book) : Write(book),
            "sheet" => BoardSheet.Write(file ?? throw new StartupException("Name the JPEG file."), stages.Select(stage => book.Drafts[stage]), columns, tile),
            "try" => FanOut(stage => string.Join(' ', new StageTrials(book.Drafts[stage]).MovesNeeded(seeds)), Print),
            "clear" => FanOut(stage => $"cleared on seed {StageTrials.FirstClear(stage)}", Print),
            "tune" => FanOut(stage => $"{new StageTrials(book.Drafts[stage]).Tune(seeds)}", Record) is var code && (code != 0 || isWorker) ? code : Write(book),
            _ => throw new StartupException($"stages takes try, tune, clear or sheet, not \"{job}\"."),
        };

        // Workers get their stage numbers on standard input, so only the plays are passed on. Sign
        // turns a count of failures, say 3, into exit code 1.
        int FanOut(Func<int, string> answer, Action<int, string> take) =>
            isWorker ? Workers.Serve(answer) : Math.Sign(Workers.Ask(stages, ["stages", job, Worker, "--plays", $"{seeds}"], jobs, take));

        void Print(int stage, string answer) => Console.WriteLine($"{stage} {book.Drafts[stage].Name}: {answer}");

        // Ask calls this under its lock, so two answers never change the book at once.
        void Record(int stage, string answer)
        {
            var tuning = StageTuning.Parse(answer);
            book.Record(tuning);
            Print(stage, $"{tuning.Moves} moves, {tuning.Wins} of {tuning.Plays} won");
        }
    }

    static int Write(StageBook book)
    {
        // One refused stage keeps the whole book from being written.
        var refused = Refused(book);
        refused.ForEach(Console.Error.WriteLine);
        if (refused.Count > 0)
            return 1;
        book.WriteFiles();
        return 0;
    }

    static int Check(StageBook book)
    {
        // Gathers the three kinds of fault before printing, so one run shows them together, and
        // writes no files.
        List<string> faults =
        [
            .. Refused(book),
            .. book.StaleFiles().Select(file => $"{file.Path} is not what its source gives; run the stages command."),
            .. book.Tunings.Values.Where(row => !DifficultyCurve.Admits(row)).Select(row => $"Stage {row.Stage} is off the curve: {row.WinRate:P0} won."),
        ];
        faults.ForEach(Console.Error.WriteLine);
        return Math.Sign(faults.Count);
    }

    /// <summary>What the lint says of the drawn stages. A stage that it refuses is not played, so it is neither written nor passed.</summary>
    static List<string> Refused(StageBook book) => LintCommand.Run(book.Faults);
}
