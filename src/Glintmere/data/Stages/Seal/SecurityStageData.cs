namespace Glintmere.Data;

/// <summary>The check record that ties a sealed stage to its number, to this app and to its minor version.</summary>
public static class SecurityStageData
{
    static string appId = "";
    static string appVersion = "";
    static TextCipher? cipher;

    static TextCipher Cipher => cipher ??= new TextCipher(App.Settings.Text("Seal.Password"), App.Settings.Text("Seal.Salt"));

    public static void SetAdditionalInfo(string? id, string? version) => (appId, appVersion) = (id ?? "", version ?? "");

    public static int CreateSRKey() => App.VisualRandom.Range(4, 16);

    public static string CreateSEKey(int stage, int seal) => $"{seal},{stage},{GetVersionExceptPatch()},{appId}";

    public static string Encrypt(int stage, int seal) => Cipher.Encrypt(CreateSEKey(stage, seal));

    public static bool CheckKey(int stage, int seal, string storedRecord) =>
        storedRecord != ""
        && Cipher.Decrypt(storedRecord) is { } record
        && string.Join(',', record.Split(',').Take(4)) == CreateSEKey(stage, seal);

    public static string GetVersionExceptPatch() => appVersion.LastIndexOf('.') is > 0 and var dot ? appVersion[..dot] : appVersion;
}
