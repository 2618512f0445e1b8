using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glintmere.Runtime;

/// <summary>
/// The player's strings and integers, kept as one flat JSON object. A change reaches the disk within two seconds. Beside the file
/// lies its last good copy: the file as it was read back whole after a save, so that damage to either never reaches the other.
/// A store that writes in the background hands a save's writes, flushes and read-back to a thread of their own, in the same order,
/// and takes in how it went on a later step; else a save is on the disk when it returns.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";
    public const string LastGoodName = "prefs.last-good.json";

    private const int SaveDelaySteps = 2 * Clock.StepsPerSecond;

    // A backup, sync or virus scan may hold a file for a moment just after it is written. A write refused so is tried again every
    // fifth of a second of play, and fails the save only when the hold has lasted a second; no step waits for the other program.
    private const int HoldRetrySteps = Clock.StepsPerSecond / 5;
    private const int HoldSteps = Clock.StepsPerSecond;

    private const int Megabytes = IFolder.PlayerFileLimit / 1024 / 1024;

    private readonly IFolder folder;
    private readonly DiskQueue disk;
    private readonly Dictionary<string, object> values;

    // Each cause of a failed save is logged once, until both files are saved; the saves go on being tried.
    private readonly HashSet<string> loggedFailures = [];

    /// <summary>The files that another program holds, with the step at which the hold was first met.</summary>
    private readonly Dictionary<string, long> holds = [];

    /// <summary>The main file and its last good copy as the load found them, for <see cref="Mend"/>.</summary>
    private Copy main = new(FileName), lastGood = new(LastGoodName);

    private bool unsaved;
    private bool isLastGoodBehind;

    /// <summary>Whether a save was handed to the disk in the background, and its outcome has not come back yet.</summary>
    private bool isWriting;

    /// <summary>Whether a save was asked for while another was being written; it follows that one.</summary>
    private bool isAsked;

    /// <summary>Counts the changes, so that one made while a save is written is known to be unsaved still.</summary>
    private long version;

    private int stepsUnsaved;
    private long steps;

    /// <param name="disk">Where the saves are written; by default at once.</param>
    public KeyValueStore(IFolder folder, DiskQueue? disk = null)
    {
        this.folder = folder;
        this.disk = disk ?? new DiskQueue(inBackground: false);
        values = Load();
    }

    /// <summary>
    /// The entries of the store in the folder, read without opening it, so that nothing is moved aside or written: those of the
    /// main file, or of its last good copy when that cannot be read. Empty when neither can.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Peek(IFolder folder)
    {
        foreach (string name in new[] { FileName, LastGoodName })
        {
            try
            {
                if (folder.ReadBytes(name, IFolder.PlayerFileLimit) is { } bytes && Parse(bytes) is { } values)
                    return values;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The other copy may yet be read.
            }
        }

        return new Dictionary<string, object>();
    }

    /// <summary>Why the store does not reach the disk, or null when the last save did.</summary>
    public WriteFailure? SaveFailure { get; private set; }

    /// <summary>
    /// Whether the last save asked for has not ended yet: it is being written, or another program has held the store's own file
    /// for less than a second so far, and it is tried again within a fifth of a second of play. Only then does
    /// <see cref="SaveFailure"/> say how it went.
    /// </summary>
    public bool IsSaving => isWriting || isAsked || IsHoldPassing(FileName);

    /// <summary>Counts the changes so far; a save holds those made before it was handed to the disk.</summary>
    public long Changes => version;

    /// <summary>The changes that the last save of the file handed to the disk holds.</summary>
    public long HandedChanges { get; private set; }

    /// <summary>The changes that the file holds, by the last save whose outcome has come back.</summary>
    public long SavedChanges { get; private set; }

    /// <summary>
    /// When neither file could be read and the store began empty, the names under which the damaged ones were kept; else empty.
    /// </summary>
    public IReadOnlyList<string> DamagedCopies { get; private set; } = [];

    /// <summary>The entries that hold a string.</summary>
    public IEnumerable<(string Key, string Value)> Texts =>
        values.Where(entry => entry.Value is string).Select(entry => (entry.Key, (string)entry.Value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Changed();
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    /// <summary>
    /// Writes the changes now, or in the background hands them to the disk and returns false. A failure leaves the old file whole,
    /// sets <see cref="SaveFailure"/>, and is tried again at the next change or within two seconds; <see cref="IsSaving"/> tells
    /// when a save has ended.
    /// </summary>
    /// <returns>Whether the changes are on the disk.</returns>
    public bool Save() => Save(atOnce: false);

    /// <summary>
    /// Saves as the app ends, after every write handed to the disk, its own and others'. No step follows in which a held file
    /// could be tried again, so the wait for the other program to let go is spent here, for the second that a save waits at most.
    /// </summary>
    public bool SaveBeforeExit()
    {
        bool saved = Save(atOnce: true);
        while (IsHoldPassing(FileName) || IsHoldPassing(LastGoodName))
        {
            Thread.Sleep(TimeSpan.FromSeconds((double)HoldRetrySteps / Clock.StepsPerSecond));
            steps += HoldRetrySteps;
            saved = Save(atOnce: true);
        }

        return saved;
    }

    /// <summary>
    /// Waits until the disk has what was handed to it: the save being written in the background, with every write handed over
    /// before it, and one asked for meanwhile. What changed since, and a file that another program holds, wait for their steps.
    /// </summary>
    public void Settle()
    {
        disk.Settle();
        if (isAsked)
            Save(atOnce: true);
    }

    /// <summary>
    /// Mends damage that left the file readable: entries that the owner can check and that fail the check, and entries that are
    /// gone. An entry that the owner cannot check is taken as it is.
    /// </summary>
    public void Mend(Func<string, bool> isChecked, Func<string, bool> isSound)
    {
        // Only a file that was read sound is mended, and only from a copy that was.
        if (main.Values == null || main.Bytes == null || lastGood.Values is not { } kept)
            return;

        bool IsSound(string key, object value) => !isChecked(key) || (value is string text && isSound(text));
        List<string> spoilt = [.. values.Where(entry => !IsSound(entry.Key, entry.Value)).Select(entry => entry.Key)];
        List<string> lost = [];

        // A name spoilt in one file leaves its value under a name that the other file lacks. The name that the owner can check
        // is the right one; between two that it can check, the entry comes back, lest a value be lost; between two that it cannot,
        // the file is taken as it is.
        List<string> onlyHere = [.. values.Keys.Except(kept.Keys)], onlyThere = [.. kept.Keys.Except(values.Keys)];
        foreach (string there in onlyThere.ToList())
        {
            if (onlyHere.FirstOrDefault(here => values[here].Equals(kept[there])) is not { } here)
                continue;

            onlyHere.Remove(here);
            onlyThere.Remove(there);
            if (isChecked(there) && !isChecked(here))
                spoilt.Add(here);
            if (isChecked(there))
                lost.Add(there);
        }

        // A file that differs in a sound value that could be checked is another save, perhaps a backup that was put back, and
        // lacks nothing. One that differs only in values that cannot be checked is the same save, spoilt there.
        bool isSameSave = values.Keys.Except(spoilt).Where(isChecked)
            .All(key => !kept.TryGetValue(key, out var value) || value.Equals(values[key]));
        if (isSameSave)
            lost.AddRange(onlyThere);
        if (spoilt.Count + lost.Count == 0)
            return;

        Log.Error($"{FileName} has damaged entries and was kept as {KeepAside(FileName, main.Bytes)}; taking those from the last good copy.");
        foreach (string key in spoilt.Concat(lost))
        {
            DeleteKey(key);
            if (kept.GetValueOrDefault(key) is { } value && IsSound(key, value))
                Set(key, value);
        }
    }

    internal void SaveWhenDue()
    {
        steps++;
        bool isDue = (unsaved || isLastGoodBehind) && ++stepsUnsaved >= SaveDelaySteps;
        if (isDue || isAsked)
            Save();
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            Changed();
        values[key] = value;
    }

    private void Changed()
    {
        unsaved = true;
        version++;
    }

    private bool Save(bool atOnce)
    {
        stepsUnsaved = 0;
        if (atOnce)
            disk.Settle();
        if (isWriting)
        {
            isAsked = true;
            return false;
        }

        isAsked = false;
        if (!unsaved && !isLastGoodBehind)
            return true;

        byte[] json;
        try
        {
            json = Serialise();
        }
        catch (WriteFailure failure)
        {
            return Apply(job: null, new(MainFailure: failure));
        }

        return Hand(new(json, unsaved, version), atOnce);
    }

    /// <returns>Whether the file holds the save by now.</returns>
    private bool Hand(Job job, bool atOnce)
    {
        if (job.WritesMain)
            HandedChanges = job.Version;
        if (atOnce)
            return Apply(job, Write(job));

        bool saved = false;
        isWriting = true;
        disk.Run(() => Write(job), outcome =>
        {
            isWriting = false;
            saved = Apply(job, outcome);
        });
        return saved;
    }

    /// <summary>
    /// A save's work on the disk, which touches nothing else of the store: the file, then what the disk gives back of it, not what
    /// was meant to be written, as the last good copy.
    /// </summary>
    private Outcome Write(Job job)
    {
        try
        {
            if (job.WritesMain)
                folder.WriteBytes(FileName, job.Json);
        }
        catch (IOException failure)
        {
            return new(MainFailure: failure);
        }

        try
        {
            if (folder.ReadBytes(FileName, IFolder.PlayerFileLimit) is not { } back || !back.AsSpan().SequenceEqual(job.Json) || Parse(back) == null)
                return new(IsCopyKept: false);

            folder.WriteBytes(LastGoodName, back);
            return new(IsCopyKept: true);
        }
        catch (IOException failure)
        {
            return new(IsCopyKept: false, CopyFailure: failure);
        }
    }

    /// <returns>Whether the file holds the save.</returns>
    private bool Apply(Job? job, Outcome outcome)
    {
        if (outcome.MainFailure is { } failure)
        {
            if (!IsPassingHold(FileName, failure))
            {
                SaveFailure = failure as WriteFailure ?? new WriteFailure(WriteFault.Other, failure.Message, failure);
                LogOnce($"{FileName} could not be saved: {failure.Message} It is tried again as play goes on.");
            }

            return false;
        }

        if (job!.WritesMain)
        {
            holds.Remove(FileName);
            unsaved = version != job.Version;
            SavedChanges = job.Version;
            SaveFailure = null;
        }

        isLastGoodBehind = !outcome.IsCopyKept;
        if (outcome.IsCopyKept)
        {
            holds.Remove(LastGoodName);
            loggedFailures.Clear();
        }
        else if (outcome.CopyFailure is not { } copyFailure)
        {
            LogOnce($"{FileName} reads back otherwise than it was written; the last good copy is left as it was.");
        }
        else if (!IsPassingHold(LastGoodName, copyFailure))
        {
            LogOnce($"{LastGoodName} could not be written: {copyFailure.Message} {FileName} itself is sound.");
        }

        return true;
    }

    private Dictionary<string, object> Load()
    {
        main = Examine(FileName);
        lastGood = Examine(LastGoodName);
        if (main.Values is { } stored)
        {
            RenewLastGood();
            return new(stored);
        }

        if (main.IsMissing && lastGood.IsMissing)
            return [];

        // Whatever is written next must hold what the last good copy held.
        unsaved = true;
        if (lastGood.Values is { } kept)
        {
            Log.Error($"{FileName} {Describe(main)}; using the last good copy.");
            return new(kept);
        }

        // A file that is there but out of reach may hold the progress; it must not be mistaken for a new player's and overwritten.
        // Neither is kept aside, since the start goes no further; the refusal says what each is.
        if (new[] { main, lastGood }.FirstOrDefault(copy => copy.Unreadable != null) is { Unreadable: { } why } unreadable)
        {
            var other = unreadable == main ? lastGood : main;
            string otherState = other switch
            {
                { Unreadable: { } reason } => $"cannot be read either: {reason.TrimEnd('.')}",
                { IsMissing: true } => "is missing",
                _ => "is damaged",
            };
            throw new StartupException($"{folder.PathOf(unreadable.Name)} cannot be read: {why.TrimEnd('.')}; "
                + $"{other.Name} {otherState}.");
        }

        string mainState = Describe(main), lastGoodState = Describe(lastGood);
        DamagedCopies = [.. KeptAside(main), .. KeptAside(lastGood)];
        Log.Error($"{FileName} {mainState}, and {LastGoodName} {lastGoodState}: no sound copy is left, so the store begins empty.");
        return [];
    }

    /// <summary>
    /// A sound file beside a copy that is missing or damaged is all that the progress rests on until the next change, which may
    /// be long in coming, so the copy is written from it at once. One that cannot be read waits for the next save, which names why.
    /// </summary>
    private void RenewLastGood()
    {
        if (lastGood.Values == null && lastGood.Unreadable == null)
        {
            isLastGoodBehind = true;
            Hand(new(main.Bytes!, WritesMain: false, version), atOnce: false);
        }
    }

    private Copy Examine(string name)
    {
        try
        {
            return folder.ReadBytes(name, IFolder.PlayerFileLimit) is { } bytes ? new(name, bytes, Parse(bytes)) : new(name);
        }
        catch (FileTooLarge)
        {
            return new(name, IsTooLarge: true);
        }
        catch (IOException failure)
        {
            return new(name, Unreadable: failure.Message);
        }
    }

    private string Describe(Copy copy) => copy switch
    {
        { Unreadable: { } reason } => $"cannot be read: {reason.TrimEnd('.')}",
        { Bytes: { } bytes } => $"is damaged and was kept as {copy.Aside ??= KeepAside(copy.Name, bytes)}",
        { IsTooLarge: true } => $"is larger than {Megabytes} MB, far more than the store writes, so it is damaged and was moved aside as "
            + (copy.Aside ??= KeepAside(copy.Name, bytes: null)),
        _ => "is missing",
    };

    private static IEnumerable<string> KeptAside(Copy copy) => copy.Aside is { } name ? [name] : [];

    /// <summary>
    /// Whether a failed write of <paramref name="name"/> is a hold that may still pass; if so, the next try comes a fifth of a
    /// second later. A hold that has lasted a second is a failure like any other, and each later save tries the file once.
    /// </summary>
    private bool IsPassingHold(string name, IOException failure)
    {
        if (failure is not WriteFailure { Fault: WriteFault.InUse })
        {
            holds.Remove(name);
            return false;
        }

        holds.TryAdd(name, steps);
        if (!IsHoldPassing(name))
            return false;

        stepsUnsaved = Math.Max(stepsUnsaved, SaveDelaySteps - HoldRetrySteps);
        return true;
    }

    private bool IsHoldPassing(string name) => holds.TryGetValue(name, out long since) && steps - since < HoldSteps;

    private void LogOnce(string message)
    {
        if (loggedFailures.Add(message))
            Log.Error(message);
    }

    /// <summary>
    /// Keeps a damaged file under a free name: a copy of what was read, or, for one too large to be read, the file itself renamed,
    /// which a copy would only double on the disk.
    /// </summary>
    private string KeepAside(string damaged, byte[]? bytes)
    {
        string name = FreeDamagedName();
        try
        {
            if (bytes is null)
                folder.Move(damaged, name);
            else
                folder.WriteBytes(name, bytes);
        }
        catch (IOException failure)
        {
            Log.Error($"{damaged} could not be kept as {name}: {failure.Message}");
        }

        return name;
    }

    private string FreeDamagedName() =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"prefs.damaged-{n}.json").First(free => !folder.Exists(free));

    /// <summary>Null for a file that is damaged, or whose values could not be written back, which would stop every later save.</summary>
    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var parsed = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                parsed[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            _ = Serialise(parsed);
            return parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or WriteFailure)
        {
            return null;
        }
    }

    private byte[] Serialise() => Serialise(values);

    /// <summary>
    /// The file that holds the values. One larger than the store reads is refused, since the next start would take it for damage;
    /// so is a name or a text too long for the writer, which that bound keeps out of any file that was read.
    /// </summary>
    /// <exception cref="WriteFailure">The values do not fit in a file.</exception>
    private static byte[] Serialise(Dictionary<string, object> entries)
    {
        using var stream = new MemoryStream();
        try
        {
            using var json = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }
        catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException)
        {
            throw TooLarge(refusal);
        }

        return stream.Length > IFolder.PlayerFileLimit ? throw TooLarge() : stream.ToArray();
    }

    private static WriteFailure TooLarge(Exception? refusal = null) =>
        new(WriteFault.Other, $"It would be larger than {Megabytes} MB, more than the store reads back.", refusal);

    /// <summary>A save as the store hands it to the disk: the file, whether it is newer than the one there, and the change it holds.</summary>
    private sealed record Job(byte[] Json, bool WritesMain, long Version);

    /// <summary>How a save went on the disk: the file's failure, or whether the last good copy was kept and why not.</summary>
    private sealed record Outcome(IOException? MainFailure = null, bool IsCopyKept = false, IOException? CopyFailure = null);

    /// <summary>One file as the load found it: missing, unreadable, damaged or sound.</summary>
    private sealed record Copy(
        string Name, byte[]? Bytes = null, Dictionary<string, object>? Values = null, string? Unreadable = null, bool IsTooLarge = false)
    {
        public bool IsMissing => Bytes == null && Unreadable == null && !IsTooLarge;

        /// <summary>Where the damaged bytes were kept.</summary>
        public string? Aside { get; set; }
    }
}
