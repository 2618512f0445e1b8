using System.Security.Cryptography;
using System.Text;

namespace Glintmere.Data;

/// <summary>The encrypted side of the settings store: keys are digests, and a value that was altered reads as absent.</summary>
public static class SecurityPrefs
{
    const int DigestLength = 32;

    // A store with more entries than this has been through a start-up, which writes some of the landmarks.
    const int FewEntries = 5;

    // The secrets of the settings that the app runs with. They follow those settings rather than the first that asked, since a
    // process may boot many times with others, and not every boot puts the statics back.
    static (Settings Of, string KeySalt, TextCipher Cipher)? secrets;

    static string KeySalt => Secrets.KeySalt;

    static TextCipher Cipher => Secrets.Cipher;

    static (Settings Of, string KeySalt, TextCipher Cipher) Secrets =>
        secrets is { } known && ReferenceEquals(known.Of, App.Settings)
            ? known
            : (secrets = (App.Settings, KeySaltOf(App.Settings), CipherOf(App.Settings))).Value;

    /// <summary>Mends the entries that were damaged on disk, before anything reads them as absent and writes over them.</summary>
    /// <exception cref="StartupException">The settings hold no usable secrets, or others than the store was written with.</exception>
    public static void CheckStore()
    {
        _ = Cipher;
        string[] landmarks = [StoreKey.GamePlayFirst, StoreKey.Language, StoreKey.CurrentStage, StoreKey.MyGold, StoreKey.MyItem(0)];
        if (App.Store.Texts.Count(entry => IsEncryptedKey(entry.Key)) > FewEntries && landmarks.All(key => GetString(key) == ""))
        {
            throw new StartupException($"{App.Profile.PathOf(KeyValueStore.FileName)} was saved with other Store secrets than those "
                + $"in {Settings.FileName}. Put the secrets back, or move the file away to start anew.");
        }

        App.Store.Mend(IsEncryptedKey, value => Open(value, Cipher) is not null);
    }

    /// <summary>
    /// An entry of a store that is not open, such as the player's language for a start that fails before the store opens: null
    /// when it is absent, altered, or written with other secrets than the settings hold.
    /// </summary>
    /// <exception cref="StartupException">The settings hold a salt that is not hex.</exception>
    public static string? Peek(Settings settings, IReadOnlyDictionary<string, object> entries, string key) =>
        entries.GetValueOrDefault(MakeHash(key + KeySaltOf(settings))) is string stored ? Open(stored, CipherOf(settings)) : null;

    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToString());

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString());

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value.ToString());

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetSecurityValue(key), out int value) ? value : fallback;

    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetSecurityValue(key), out long value) ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        bool.TryParse(GetSecurityValue(key), out bool value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        GetSecurityValue(key) is not "" and var value ? value : fallback;

    public static void Save() => App.Store.Save();

    /// <summary>Erases the plain entries too.</summary>
    public static void DeleteAll() => App.Store.DeleteAll();

    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Encrypt(string text) => Cipher.Encrypt(text);

    public static string? Decrypt(string text) => Cipher.Decrypt(text);

    static void SetSecurityValue(string key, string value) =>
        App.Store.SetString(MakeHash(key + KeySalt), Encrypt(value + MakeHash(value)));

    static string GetSecurityValue(string key) => Open(App.Store.GetString(MakeHash(key + KeySalt), ""), Cipher) ?? "";

    static bool IsEncryptedKey(string key) => key.Length == DigestLength && key.All(char.IsAsciiHexDigitLower);

    static string KeySaltOf(Settings settings) =>
        Convert.ToBase64String(TextCipher.Derive(settings.Text("Store.KeySecret"), settings.Text("Store.Salt"), length: 16));

    static TextCipher CipherOf(Settings settings) => new(settings.Text("Store.ValueSecret"), settings.Text("Store.Salt"));

    static string? Open(string stored, TextCipher cipher)
    {
        if (stored == "" || cipher.Decrypt(stored) is not { Length: >= DigestLength } plain)
            return null;

        string value = plain[..^DigestLength];
        return MakeHash(value) == plain[^DigestLength..] ? value : null;
    }
}
