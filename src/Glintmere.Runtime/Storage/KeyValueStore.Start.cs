namespace Glintmere.Runtime;

/// <summary>How a start reads the store's two files, keeps a damaged one aside, and mends entries spoilt in a readable one.</summary>
public sealed partial class KeyValueStore
{
    /// <summary>The main file and its last good copy as the load found them, for <see cref="Mend"/>.</summary>
    private Copy main = new(FileName), lastGood = new(LastGoodName);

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
                if (folder.ReadBytes(name, IFolder.PlayerFileLimit) is { } bytes && StoreFile.Parse(bytes) is { } values)
                    return values;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The other copy may yet be read.
            }
        }

        return new Dictionary<string, object>();
    }

    /// <summary>
    /// When neither file could be read and the store began empty, the names under which the damaged ones were kept; else empty.
    /// </summary>
    public IReadOnlyList<string> DamagedCopies { get; private set; } = [];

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

    private Dictionary<string, object> Load()
    {
        ClearBrokenWrites();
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
    /// Removes the temporary files of writes that a kill or a power cut broke off, which nothing else would. Whatever stands under
    /// such a name is the game's own leftover, a pipe too.
    /// </summary>
    private void ClearBrokenWrites()
    {
        foreach (string name in new[] { FileName, LastGoodName }.Select(name => name + DiskFolder.TemporarySuffix))
        {
            try
            {
                if (folder.Exists(name))
                    folder.Delete(name);
            }
            catch (IOException failure)
            {
                Log.Warning($"{name}, left by a save that was broken off, could not be removed: {failure.Message}");
            }
        }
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
            return folder.ReadBytes(name, IFolder.PlayerFileLimit) is { } bytes ? new(name, bytes, StoreFile.Parse(bytes)) : new(name);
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
        { IsTooLarge: true } => $"is larger than {StoreFile.Megabytes} MB, far more than the store writes, so it is damaged and was moved "
            + $"aside as {copy.Aside ??= KeepAside(copy.Name, bytes: null)}",
        _ => "is missing",
    };

    private static IEnumerable<string> KeptAside(Copy copy) => copy.Aside is { } name ? [name] : [];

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

    /// <summary>One file as the load found it: missing, unreadable, damaged or sound.</summary>
    private sealed record Copy(
        string Name, byte[]? Bytes = null, Dictionary<string, object>? Values = null, string? Unreadable = null, bool IsTooLarge = false)
    {
        public bool IsMissing => Bytes == null && Unreadable == null && !IsTooLarge;

        /// <summary>Where the damaged bytes were kept.</summary>
        public string? Aside { get; set; }
    }
}
