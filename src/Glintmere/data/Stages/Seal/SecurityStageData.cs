namespace Glintmere.Data;

/// <summary>The check record that ties a sealed stage to its number, to this app and to its minor version.</summary>
public static class SecurityStageData
{
    static string appId = "";
    static string appVersion = "";
    // Made from the settings that the app runs with, and made again for others, as the store's secrets are.
    static (Settings Of, TextCipher Cipher)? cipher;

    static TextCipher Cipher => (cipher is { } known && ReferenceEquals(known.Of, App.Settings)
        ? known
        : (cipher = (App.Settings, new TextCipher(App.Settings.Text("Seal.Password"), App.Settings.Text("Seal.Salt")))).Value).Cipher;

    public static void SetAdditionalInfo(string? id, string? version) => (appId, appVersion) = (id ?? "", version ?? "");

    public static int CreateSRKey() => App.VisualRandom.Range(4, 16);

    public static string CreateSEKey(int stage, int seal) => $"{seal},{stage},{GetVersionExceptPatch()},{appId}";

    public static string Encrypt(int stage, int seal) => Cipher.Encrypt(CreateSEKey(stage, seal));

    public static bool CheckKey(int stage, int seal, string storedRecord) =>
        storedRecord != ""
        && CheckingCipher() is { } checking
        && checking.Decrypt(storedRecord) is { } record
        && string.Join(',', record.Split(',').Take(4)) == CreateSEKey(stage, seal);

    // Secrets that make no key fail the check and leave a sealed stage shuffled; only sealing needs them to work.
    static TextCipher? CheckingCipher()
    {
        try
        {
            return Cipher;
        }
        catch (StartupException)
        {
            Log.Error("SecurityStageData Initialized Fail!");
            return null;
        }
    }

    public static string GetVersionExceptPatch() => appVersion.LastIndexOf('.') is > 0 and var dot ? appVersion[..dot] : appVersion;
}
