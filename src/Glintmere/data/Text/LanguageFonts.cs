using Language = Glintmere.Data.TableDataManager.Language;

namespace Glintmere.Data;

/// <summary>The face that each language prefers, which gives Han characters the forms of their region.</summary>
public static class LanguageFonts
{
    const string KoreanAndEnglish = "Font/BMDOHYEON_ttf";
    const string JapaneseAndChinese = "Font/JandaManateeSolid";

    /// <summary>Null when the language has no font of its own, or its file is missing: the font in use then stays.</summary>
    public static string? FaceOf(Language language)
    {
        string? face = (FontOf(language), language) switch
        {
            (KoreanAndEnglish, _) => "jua",
            (JapaneseAndChinese, Language.ZH_TW) => "noto-sans-tc",
            (JapaneseAndChinese, Language.ZH_CN) => "noto-sans-sc",
            (JapaneseAndChinese, _) => "m-plus-rounded",
            _ => null,
        };
        return face is not null && App.Resources.Folder.Exists($"Font/{face}.ttf") ? face : null;
    }

    static string? FontOf(Language language) => language switch
    {
        Language.KO or Language.EN => KoreanAndEnglish,
        Language.JA or Language.ZH_TW or Language.ZH_CN => JapaneseAndChinese,
        _ => null,
    };
}
