namespace Glintmere.Runtime;

/// <summary>
/// The player's strings and integers, kept as one flat JSON object (<see cref="StoreFile"/>). A change reaches the disk within two
/// seconds. Beside the file lies its last good copy: the file as it was read back whole after a save, so that damage to either
/// never reaches the other. How a start reads and mends the two is in <c>KeyValueStore.Start.cs</c>, how a save reaches the disk
/// in <c>KeyValueStore.Saving.cs</c>.
/// </summary>
public sealed partial class KeyValueStore
{
    public const string FileName = "prefs.json";
    public const string LastGoodName = "prefs.last-good.json";

    private readonly IFolder folder;
    private readonly DiskQueue disk;
    private readonly Dictionary<string, object> values;

    /// <summary>Whether a change has not reached the main file yet.</summary>
    private bool unsaved;

    /// <summary>Counts the changes, so that one made while a save is written is known to be unsaved still.</summary>
    private long version;

    /// <param name="disk">Where the saves are written; by default at once.</param>
    public KeyValueStore(IFolder folder, DiskQueue? disk = null)
    {
        this.folder = folder;
        this.disk = disk ?? new DiskQueue(inBackground: false);
        values = Load();
    }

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
}
