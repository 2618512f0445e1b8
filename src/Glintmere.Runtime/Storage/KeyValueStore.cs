using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glintmere.Runtime;

/// <summary>
/// The player's strings and integers, kept as one flat JSON object. A change reaches the disk within two seconds. Beside the file
/// lies its last good copy: the file as it was read back whole after a save, so that damage to either never reaches the other.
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
    private readonly Dictionary<string, object> values;

    // Each cause of a failed save is logged once, until both files are saved; the saves go on being tried.
    private readonly HashSet<string> loggedFailures = [];

    /// <summary>The files that another program holds, with the step at which the hold was first met.</summary>
    private readonly Dictionary<string, long> holds = [];

    /// <summary>The main file and its last good copy as the load found them, for <see cref="Mend"/>.</summary>
    private Copy main = new(FileName), lastGood = new(LastGoodName);

    private bool unsaved;
    private bool isLastGoodBehind;
    private int stepsUnsaved;
    private long steps;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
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
    /// Whether a write of the store's own file was refused because another program holds it, for less than a second so far. It
    /// is tried again within a fifth of a second of play, and only then does <see cref="SaveFailure"/> say how it went.
    /// </summary>
    public bool IsWaitingOnHold => IsHoldPassing(FileName);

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

    public void DeleteKey(string key) => unsaved |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        unsaved = true;
    }

    /// <summary>
    /// Writes the changes now. A failure leaves the old file whole, sets <see cref="SaveFailure"/>, and is tried again at the next
    /// change or within two seconds.
    /// </summary>
    public bool Save()
    {
        stepsUnsaved = 0;
        if (!unsaved)
        {
            if (isLastGoodBehind)
                KeepLastGood(Serialise());
            return true;
        }

        byte[] json;
        try
        {
            json = Serialise();
            folder.WriteBytes(FileName, json);
        }
        catch (IOException failure)
        {
            if (IsPassingHold(FileName, failure))
                return false;

            SaveFailure = failure as WriteFailure ?? new WriteFailure(WriteFault.Other, failure.Message, failure);
            LogOnce($"{FileName} could not be saved: {failure.Message} It is tried again as play goes on.");
            return false;
        }

        holds.Remove(FileName);
        unsaved = false;
        SaveFailure = null;
        KeepLastGood(json);
        return true;
    }

    /// <summary>
    /// Saves as the app ends. No step follows in which a held file could be tried again, so the wait for the other program to let
    /// go is spent here, for the second that a save waits at most.
    /// </summary>
    public bool SaveBeforeExit()
    {
        bool saved = Save();
        while (IsHoldPassing(FileName) || IsHoldPassing(LastGoodName))
        {
            Thread.Sleep(TimeSpan.FromSeconds((double)HoldRetrySteps / Clock.StepsPerSecond));
            steps += HoldRetrySteps;
            saved = Save();
        }

        return saved;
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
        if ((unsaved || isLastGoodBehind) && ++stepsUnsaved >= SaveDelaySteps)
            Save();
    }

    private void Set(string key, object value)
    {
        unsaved |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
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
            KeepLastGood(main.Bytes!);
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

    private void KeepLastGood(byte[] written)
    {
        try
        {
            // What the disk gives back, not what was meant to be written, becomes the copy.
            isLastGoodBehind = true;
            if (folder.ReadBytes(FileName, IFolder.PlayerFileLimit) is { } back && back.AsSpan().SequenceEqual(written) && Parse(back) != null)
            {
                folder.WriteBytes(LastGoodName, back);
                holds.Remove(LastGoodName);
                isLastGoodBehind = false;
                loggedFailures.Clear();
            }
            else
            {
                LogOnce($"{FileName} reads back otherwise than it was written; the last good copy is left as it was.");
            }
        }
        catch (IOException failure)
        {
            if (!IsPassingHold(LastGoodName, failure))
                LogOnce($"{LastGoodName} could not be written: {failure.Message} {FileName} itself is sound.");
        }
    }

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

    /// <summary>One file as the load found it: missing, unreadable, damaged or sound.</summary>
    private sealed record Copy(
        string Name, byte[]? Bytes = null, Dictionary<string, object>? Values = null, string? Unreadable = null, bool IsTooLarge = false)
    {
        public bool IsMissing => Bytes == null && Unreadable == null && !IsTooLarge;

        /// <summary>Where the damaged bytes were kept.</summary>
        public string? Aside { get; set; }
    }
}
