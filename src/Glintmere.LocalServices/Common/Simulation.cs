using System.Text.Json;

namespace Glintmere.LocalServices;

/// <summary>What every simulated service has: its section of the settings, its lines in the journal and its state file.</summary>
abstract class Simulation(string name, Journal journal)
{
    protected const string Failure = "Simulated failure";

    /// <summary>Seconds.</summary>
    const float LongestDelay = 8;

    static readonly JsonSerializerOptions StateFormat = new() { WriteIndented = true, RespectNullableAnnotations = true };

    // Each cause of a state file that cannot be read or written is logged once, until a write of it succeeds; a service that
    // reports a score after every stage would otherwise say the same of the same folder again and again.
    readonly HashSet<string> loggedFailures = [];

    // A backup, sync or virus scan may hold the state file for a moment after a write; a write that it refuses is tried again.
    readonly FileHolds holds = new();

    // The state of the last change until the file is known to hold it: while it is being written, and for the rest of the run if
    // it could not be, as the player's store keeps its values; every later change tries the file again.
    string? heldState;

    string StatePath => $"services/{JsonNamingPolicy.KebabCaseLower.ConvertName(name)}.json";

    public void Record(string call, object? details = null) => journal.Write(name, call, details);

    /// <summary>
    /// Answers after the service's delay, and never inside the request. A scene load drops the answer. No delay is longer than a
    /// client waits for a real service, since start-up waits for some answers.
    /// </summary>
    public void Later(Action answer)
    {
        float delay = App.Settings.Number(Setting("Delay"));
        Tween.After(float.IsFinite(delay) ? Math.Clamp(delay, 1f / Clock.StepsPerSecond, LongestDelay) : LongestDelay, answer);
    }

    public string Outcome(string call) => App.Settings.Text(Setting(call), "ok");

    public bool Fails(string call) => Outcome(call) == "fail";

    public string Setting(string member) => $"Simulation.{name}.{member}";

    /// <summary>Writes and reads an empty state, so that the serializer has built its code for that file before a service needs it.</summary>
    public static void PrepareFormat<T>() where T : new() =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(new T(), StateFormat), StateFormat);

    /// <summary>A state file that is missing or damaged is a service that has never seen this player.</summary>
    protected T Load<T>() where T : new()
    {
        try
        {
            string? text = heldState ?? App.Profile.Read(StatePath, IFolder.PlayerFileLimit);
            return text is not null ? JsonSerializer.Deserialize<T>(text, StateFormat) ?? new() : new();
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            LogOnce($"{StatePath} cannot be read: {error.Message}");
            return new();
        }
    }

    /// <summary>
    /// Changes the state file whole or not at all, written as the disk allows, without the step waiting for it. A change that
    /// cannot be written is kept for the run all the same, as the player's store keeps its values.
    /// </summary>
    protected void Change<T>(Action<T> change) where T : new()
    {
        heldState = Changed(change);
        WriteNewest();
    }

    /// <summary>
    /// Changes a state that must outlast the run, as an order that the player pays for, and answers whether it reached the file;
    /// one that cannot be written is dropped. Each try is written at once, after the writes handed to the disk before, so that
    /// none of those lands on it and no state is built on one that may yet be dropped; it comes only when the player pays. A disk
    /// that has stopped answering is not waited for: the order is declined.
    /// </summary>
    protected void ChangeLasting<T>(Action<T> change, Action<bool> answer) where T : new() => WriteWhileHeld(
        () => App.Disk.Settle() is { } stall ? Written(null, stall) : Write(Changed(change)),
        answer);

    string Changed<T>(Action<T> change) where T : new()
    {
        var state = Load<T>();
        change(state);
        return JsonSerializer.Serialize(state, StateFormat);
    }

    /// <summary>Writes at once until the write is no passing hold, then answers whether the file holds it.</summary>
    void WriteWhileHeld(Func<IOException?> write, Action<bool> answer)
    {
        var failure = write();
        if (!TriesAgain(failure, () => WriteWhileHeld(write, answer)))
            answer(failure is null);
    }

    /// <summary>Hands the newest state to the disk; a hold is tried again as <see cref="TriesAgain"/> says, with the newest then.</summary>
    void WriteNewest()
    {
        if (heldState is not { } text)
            return;

        var (folder, path) = (App.Profile, StatePath);
        App.Disk.Run(folder.PathOf(path), () => DiskQueue.FailureOf(() => folder.Write(path, text)), failure =>
        {
            // A state changed since is handed over already, and that write's answer goes on from there.
            bool isNewest = ReferenceEquals(heldState, text);
            Written(text, failure);
            if (isNewest || failure is null)
                TriesAgain(failure, WriteNewest);
        });
    }

    /// <summary>Whether a failed write is a hold that may still pass, and if so, has <paramref name="again"/> try it later.</summary>
    bool TriesAgain(IOException? failure, Action again)
    {
        if (!holds.IsPassing(StatePath, failure, App.Clock.Frame))
            return false;

        Tween.After(FileHolds.RetrySeconds, again);
        return true;
    }

    /// <summary>Writes a state built from the newest one at once, and tells what the disk refused of it.</summary>
    IOException? Write(string text)
    {
        // It was built from the newest state, which the file now holds.
        var failure = DiskQueue.FailureOf(() => App.Profile.Write(StatePath, text));
        if (failure is null)
            heldState = null;
        return Written(text, failure);
    }

    /// <summary>
    /// Takes in how a write of <paramref name="text"/> went, and gives back its failure; a state changed since stays held until it
    /// is written too.
    /// </summary>
    IOException? Written(string? text, IOException? failure)
    {
        if (failure is null)
        {
            if (ReferenceEquals(heldState, text))
                heldState = null;
            ForgetFailures();
            return null;
        }

        LogOnce($"{StatePath} cannot be written: {failure.Message}");
        return failure;
    }

    /// <summary>Logs a failure of this service's files the first time since its last successful write.</summary>
    protected void LogOnce(string warning)
    {
        if (loggedFailures.Add(warning))
            Log.Warning(warning);
    }

    protected void ForgetFailures() => loggedFailures.Clear();
}
