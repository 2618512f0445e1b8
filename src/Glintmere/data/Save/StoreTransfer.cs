namespace Glintmere.Data;

/// <summary>Moves a field out of the encrypted store or into it, so that one list of keys serves loading and saving.</summary>
readonly struct StoreTransfer(bool saving)
{
    public static StoreTransfer Load => new(saving: false);

    public static StoreTransfer Save => new(saving: true);

    public void Field(string key, ref int field, int fallback = 0)
    {
        if (saving)
            SecurityPrefs.SetInt(key, field);
        else
            field = SecurityPrefs.GetInt(key, fallback);
    }

    public void Field(string key, ref long field)
    {
        if (saving)
            SecurityPrefs.SetLong(key, field);
        else
            field = SecurityPrefs.GetLong(key);
    }

    public void Field(string key, ref bool field, bool fallback = false)
    {
        if (saving)
            SecurityPrefs.SetBool(key, field);
        else
            field = SecurityPrefs.GetBool(key, fallback);
    }
}
