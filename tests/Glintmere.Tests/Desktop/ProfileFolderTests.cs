/*
 * Checks that a ProfileFolder keeps its profile to one running copy, and how it handles the logs
 * there. Opening one locks the profile and sets the last run's log aside, Write adds a line to the
 * new log, and Dispose lets go of both lock and log. The tests therefore open and dispose folders
 * in sequence and read the log files from disk.
 */
using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class ProfileFolderTests : IDisposable
{
    private readonly TemporaryProfile directory = new();

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_second_copy_on_the_same_profile_is_refused_while_the_first_one_runs()
    {
        using (var first = new ProfileFolder(directory.Path))
        {
            var refusal = Assert.Throws<StartupException>(() => new ProfileFolder(directory.Path));
            Assert.Equal($"Glintmere is already running with the profile {first.Files.PathOf("")}.", refusal.Message);
        }

        // Opens only because the block above has disposed the first folder; the refused copy must
        // not have left the profile locked either.
        using var later = new ProfileFolder(directory.Path);
        later.Write(LogLevel.Info, "started");
        Assert.Contains("started", File.ReadAllText(Path.Join(directory.Path, "log.txt")).Split('\n')[0]);
    }

    [Fact]
    public void Closing_the_folder_lets_go_of_its_log()
    {
        var folder = new ProfileFolder(directory.Path);
        folder.Write(LogLevel.Info, "started");
        folder.Dispose();

        // Windows refuses to remove a folder whose files are open; a tool that made the folder removes it after the run.
        using var alone = new FileStream(Path.Join(directory.Path, "log.txt"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Contains("started", new StreamReader(alone).ReadToEnd());
    }

    [Fact]
    public void The_last_runs_log_is_kept_beside_this_ones()
    {
        // With three runs, log.1.txt has to change hands: run 3 moves run 2 there, in the place of
        // run 1.
        for (int run = 1; run <= 3; run++)
        {
            using var profile = new ProfileFolder(directory.Path);
            profile.Write(LogLevel.Info, $"run {run}");
        }

        Assert.EndsWith("run 3", Assert.Single(File.ReadAllLines(Path.Join(directory.Path, "log.txt"))));
        Assert.EndsWith("run 2", Assert.Single(File.ReadAllLines(Path.Join(directory.Path, "log.1.txt"))));
    }

    // A log that cannot be moved aside, as one held open by another program on Windows, still leaves this run's log on disk.
    [Fact]
    public void A_log_that_cannot_be_moved_aside_leaves_this_runs_log_in_the_spare_file()
    {
        File.WriteAllText(Path.Join(directory.Path, "log.txt"), "last run\n");
        // A folder under the name log.1.txt makes the move fail without another program holding
        // the log open.
        Directory.CreateDirectory(Path.Join(directory.Path, "log.1.txt"));
        var terminal = new StringWriter();
        var before = Console.Error;
        // Console.Error is shared by the whole process, so the finally block puts it back even
        // when the test fails.
        Console.SetError(terminal);
        try
        {
            using var profile = new ProfileFolder(directory.Path);
            profile.Write(LogLevel.Error, "started");
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal("", terminal.ToString());
        // Only the last line is compared, which leaves room for other lines before it.
        Assert.EndsWith("started", File.ReadAllLines(Path.Join(directory.Path, "log.spare.txt"))[^1]);
        Assert.Equal("last run\n", File.ReadAllText(Path.Join(directory.Path, "log.txt")));
    }
}
