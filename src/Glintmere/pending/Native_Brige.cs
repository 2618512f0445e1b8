/*
 * Answers platform questions through static calls with fixed values: online, language "en",
 * country "US".
 */
namespace Glintmere.Services;

public partial class Native_Brige
{
    public static bool isOnline() => true;
    public static string GetLanguage() => "en";
    public static string GetCountry_ISO_3166_1() => "US";
    public static void Application_Quit() { }
}
