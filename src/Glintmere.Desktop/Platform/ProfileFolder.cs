namespace Glintmere.Desktop;

/// <summary>The player's folder, held for this process alone, with the log of this run in it.</summary>
public sealed class ProfileFolder : IDisposable
{
    public const string LogName = "log.txt";
    public const string LastLogName = "log.1.txt";

    /// <summary>This run's log when <see cref="LogName"/> cannot be moved aside or written, as when another program holds it.</summary>
    public const string SpareLogName = "log.spare.txt";

    private const long LongestLog = 4 << 20;

    /// <summary>The last line of a start that failed. The next start writes over such a log, so that the last run that played keeps its.</summary>
    private const string FailedStartLine = $"This start failed; {LastLogName} keeps the log of the last run that played.";

    /// <summary>How long a line waits to be written before the log is taken for one that the disk holds up.</summary>
    private static readonly TimeSpan LongestLineWait = TimeSpan.FromMilliseconds(200);

    private readonly FileStream? claim;

    // The lines for the log's own thread, and how many it has written, shared with it.
    private readonly object gate = new();
    private readonly Queue<(DateTime Time, LogLevel Level, string Message)> lines = new();
    private long handed, written;
    private bool isHeldUp, isClosing;
    private Thread? writer;
    private StreamWriter? log;

    public ProfileFolder(string? directory)
    {
        Files = new DiskFolder(PathOf(directory));
        string lockFile = Files.PathOf("lock");
        try
        {
            Directory.CreateDirectory(Files.PathOf(""));
            claim = WaitlessOpen.Claim(lockFile);
        }
        catch (WriteFailure refusal) when (refusal.Fault == WriteFault.NotAFile)
        {
            // A pipe or the like in its place would hold every later start too; only the player can take it away.
            throw new StartupException($"{lockFile} is not a file; remove it, then start Glintmere again.", StartupFault.NotAFile, lockFile);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"Glintmere is already running with the profile {Files.PathOf("")}.", StartupFault.AlreadyRunning, Files.PathOf(""));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game says so on screen once a save fails; the system's words for a file in the folder's place are "already exists".
            string reason = File.Exists(Files.PathOf("")) ? $"{Files.PathOf("")} is a file, not a folder." : failure.Message;
            Console.Error.WriteLine($"Progress may not be saved: {reason}");
            return;
        }

        OpenLog();
    }

    public DiskFolder Files { get; }

    /// <summary>The folder that <c>--profile</c> names, or the usual one when it names none.</summary>
    public static string PathOf(string? directory) => directory ?? Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Glintmere");

    /// <summary>
    /// Any thread may call it. Without a log file, warnings and errors go to the terminal. The line is written on the log's own
    /// thread, and the caller waits until it is, as a line written at once would have been; a disk that holds the log up is
    /// waited for no longer than <see cref="LongestLineWait"/>, once, so that it never stops the game.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (log == null || writer == null)
            {
                if (level != LogLevel.Info)
                    Console.Error.WriteLine(message);
                return;
            }

            lines.Enqueue((DateTime.Now, level, message));
            Monitor.PulseAll(gate);
            long line = ++handed;
            while (!isHeldUp && written < line)
                isHeldUp = !Monitor.Wait(gate, LongestLineWait);
        }
    }

    private void WriteLines()
    {
        while (true)
        {
            (DateTime Time, LogLevel Level, string Message) line;
            StreamWriter? file;
            lock (gate)
            {
                while (lines.Count == 0 && !isClosing)
                    Monitor.Wait(gate);
                if (lines.Count == 0)
                    return;
                (line, file) = (lines.Dequeue(), log);
            }

            try
            {
                if (file is { BaseStream.Position: < LongestLog })
                    file.WriteLine($"{line.Time:HH:mm:ss.fff} {line.Level,-7} {line.Message}");
            }
            catch (IOException)
            {
                lock (gate)
                    log = null;
                if (line.Level != LogLevel.Info)
                    Console.Error.WriteLine(line.Message);
            }

            lock (gate)
            {
                (written, isHeldUp) = (written + 1, false);
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Ends the log of a start that cannot go on, which the next start then writes over instead of keeping.</summary>
    public void EndFailedStart() => Write(LogLevel.Info, FailedStartLine);

    /// <summary>
    /// Opens this run's log. The last log of a run that played is kept, since that is the one to read after a crash or a kill; a
    /// failed start's log only until the next start. A backup, sync or virus scan that holds the log open keeps it from being moved
    /// or written over; this run's log then goes to the spare file.
    /// </summary>
    private void OpenLog()
    {
        string current = Files.PathOf(LogName);
        try
        {
            if (File.Exists(current) && !EndsFailedStart(current))
                File.Move(current, Files.PathOf(LastLogName), overwrite: true);
            log = new StreamWriter(current) { AutoFlush = true };
            StartWriter();
            return;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            string reason = DiskFolder.Diagnose(current, failure).Message;
            try
            {
                log = new StreamWriter(Files.PathOf(SpareLogName)) { AutoFlush = true };
                StartWriter();
                Write(LogLevel.Warning, $"This run's log is {SpareLogName}: {LogName} could not be moved aside or written. {reason}");
            }
            catch (Exception spareFailure) when (spareFailure is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Progress may not be saved: {reason}");
            }
        }
    }

    private static bool EndsFailedStart(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            file.Seek(-Math.Min(file.Length, 1024), SeekOrigin.End);
            return new StreamReader(file).ReadToEnd().TrimEnd().EndsWith(FailedStartLine, StringComparison.Ordinal);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be read is kept, as that of a run that played.
            return false;
        }
    }

    /// <summary>
    /// Waits for the log's thread to write what it was handed, for as long as it keeps writing: a busy machine only slows it, but a
    /// disk that takes no line for a while holds it up, and the close goes on without it.
    /// </summary>
    private bool HasWrittenAll()
    {
        for (long seen = -1; writer != null;)
        {
            lock (gate)
            {
                if (written == seen)
                    return false;
                seen = written;
            }

            if (writer.Join(LongestLineWait * 5))
                return true;
        }

        return true;
    }

    private void StartWriter() => (writer = new Thread(WriteLines) { IsBackground = true, Name = "Log" }).Start();

    /// <summary>
    /// Lets go of the folder and closes the log once its lines are written, or, where the disk holds it up, tells the terminal
    /// those that matter; later lines go to the terminal like those without a log file.
    /// </summary>
    public void Dispose()
    {
        StreamWriter? file;
        lock (gate)
        {
            (isClosing, file) = (true, log);
            Monitor.PulseAll(gate);
        }

        if (HasWrittenAll())
            file?.Dispose();
        lock (gate)
        {
            (log, writer) = (null, null);

            // The warnings and errors that the disk did not take, the last words of the run among them, reach the terminal at least.
            foreach (var line in lines.Where(line => line.Level != LogLevel.Info))
                Console.Error.WriteLine(line.Message);
            lines.Clear();
        }

        claim?.Dispose();
    }
}
