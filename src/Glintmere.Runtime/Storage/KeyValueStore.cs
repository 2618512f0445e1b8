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

    private readonly IFolder folder;
    private readonly Dictionary<string, object> values;

    // Each cause of a failed save is logged once, until both files are saved; the saves go on being tried.
    private readonly HashSet<string> loggedFailures = [];

    /// <summary>The main file and its last good copy as the load found them, for <see cref="Mend"/>.</summary>
    private Copy main = new(FileName), lastGood = new(LastGoodName);

    private bool unsaved;
    private bool isLastGoodBehind;
    private int stepsUnsaved;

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
                if (folder.ReadBytes(name) is { } bytes && Parse(bytes) is { } values)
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

        byte[] json = Serialise();
        try
        {
            folder.WriteBytes(FileName, json);
        }
        catch (IOException failure)
        {
            SaveFailure = failure as WriteFailure ?? new WriteFailure(WriteFault.Other, failure.Message, failure);
            LogOnce($"{FileName} could not be saved: {failure.Message} It is tried again as play goes on.");
            return false;
        }

        unsaved = false;
        SaveFailure = null;
        KeepLastGood(json);
        return true;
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

        Log.Error($"{FileName} has damaged entries and was kept as {KeepAside(main.Bytes)}; taking those from the last good copy.");
        foreach (string key in spoilt.Concat(lost))
        {
            DeleteKey(key);
            if (kept.GetValueOrDefault(key) is { } value && IsSound(key, value))
                Set(key, value);
        }
    }

    internal void SaveWhenDue()
    {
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
        if (new[] { main, lastGood }.FirstOrDefault(copy => copy.Unreadable != null) is { } unreadable)
            throw new StartupException($"{folder.PathOf(unreadable.Name)} cannot be read: {unreadable.Unreadable}");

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
            return folder.ReadBytes(name) is { } bytes ? new(name, bytes, Parse(bytes)) : new(name);
        }
        catch (IOException failure)
        {
            return new(name, Unreadable: failure.Message);
        }
    }

    private string Describe(Copy copy) => copy switch
    {
        { Unreadable: { } reason } => $"cannot be read: {reason.TrimEnd('.')}",
        { Bytes: { } bytes } => $"is damaged and was kept as {copy.Aside ??= KeepAside(bytes)}",
        _ => "is missing",
    };

    private static IEnumerable<string> KeptAside(Copy copy) => copy.Aside is { } name ? [name] : [];

    private void KeepLastGood(byte[] written)
    {
        try
        {
            // What the disk gives back, not what was meant to be written, becomes the copy.
            isLastGoodBehind = true;
            if (folder.ReadBytes(FileName) is { } back && back.AsSpan().SequenceEqual(written) && Parse(back) != null)
            {
                folder.WriteBytes(LastGoodName, back);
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
            LogOnce($"{LastGoodName} could not be written: {failure.Message} {FileName} itself is sound.");
        }
    }

    private void LogOnce(string message)
    {
        if (loggedFailures.Add(message))
            Log.Error(message);
    }

    private string KeepAside(byte[] damaged)
    {
        string name = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"prefs.damaged-{n}.json").First(free => !folder.Exists(free));
        try
        {
            folder.WriteBytes(name, damaged);
        }
        catch (IOException failure)
        {
            Log.Error($"{name} could not be written: {failure.Message}");
        }

        return name;
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var parsed = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                parsed[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            return parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private byte[] Serialise()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>One file as the load found it: missing, unreadable, damaged or sound.</summary>
    private sealed record Copy(string Name, byte[]? Bytes = null, Dictionary<string, object>? Values = null, string? Unreadable = null)
    {
        public bool IsMissing => Bytes == null && Unreadable == null;

        /// <summary>Where the damaged bytes were kept.</summary>
        public string? Aside { get; set; }
    }
}
