using System.Security.Cryptography;
using System.Text;

namespace Glintmere.Data;

/// <summary>The encrypted side of the settings store: keys are digests, and a value that was altered reads as absent.</summary>
public static class SecurityPrefs
{
    const int DigestLength = 32;

    static string? keySalt;
    static TextCipher? cipher;

    static string KeySalt => keySalt ??= Convert.ToBase64String(
        TextCipher.Derive(App.Settings.Text("Store.KeySecret"), App.Settings.Text("Store.Salt"), length: 16));

    static TextCipher Cipher => cipher ??= new TextCipher(App.Settings.Text("Store.ValueSecret"), App.Settings.Text("Store.Salt"));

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

    static string GetSecurityValue(string key)
    {
        string stored = App.Store.GetString(MakeHash(key + KeySalt), "");
        if (stored == "" || Decrypt(stored) is not { Length: >= DigestLength } plain)
            return "";

        string value = plain[..^DigestLength];
        return MakeHash(value) == plain[^DigestLength..] ? value : "";
    }
}
