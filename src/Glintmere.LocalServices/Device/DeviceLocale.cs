namespace Glintmere.LocalServices;

/// <summary>The game's language code and the upper-case country for a system locale.</summary>
public sealed record DeviceLocale(string Language, string Country)
{
    /// <summary>Reads names such as "de_DE.UTF-8" and "zh-Hant-HK". A language that the game lacks gives English.</summary>
    public static DeviceLocale Parse(string name)
    {
        var parts = name.Split('.', '@')[0].ToUpperInvariant().Split('_', '-');
        var country = parts.Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";
        var traditional = parts.Contains("HANT") || (!parts.Contains("HANS") && country is "TW" or "HK" or "MO");
        var language = parts[0].ToLowerInvariant() switch
        {
            "zh" => traditional ? "zh_TW" : "zh_CN",
            "es" => "sp",
            ("ko" or "ja" or "de" or "fr" or "ru" or "ar") and var code => code,
            _ => "en",
        };
        return new DeviceLocale(language, country);
    }
}
