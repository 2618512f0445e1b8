namespace Glintmere.Data;

// The display language and the texts.
public sealed partial class TableDataManager
{
    static readonly string[] LanguageCodes = ["ko", "en", "ja", "zh_TW", "zh_CN", "de", "fr", "ru", "sp", "ar", "hi", "pl"];

    public readonly List<LocalizingT> m_LocalizingData = [];

    readonly Dictionary<int, LocalizingT> textByIndex = [];

    /// <summary>Raised when the texts have been read and when the player picks a language.</summary>
    public event Action? TextsChanged;

    /// <summary>The display languages; the last two have no column yet and show English.</summary>
    public enum Language
    {
        KO,
        EN,
        JA,
        ZH_TW,
        ZH_CN,
        DE,
        FR,
        RU,
        SP,
        AR,
        HI,
        PL,
    }

    /// <summary>Setting it also sets the face that labels try first.</summary>
    public Language currentLanguage { get; set => (field, App.Font) = (value, LanguageFonts.FaceOf(value) ?? App.Font); } = Language.EN;

    /// <summary>False until start-up has tried to read the texts.</summary>
    public bool TextsLoaded { get; private set; }

    /// <summary>False until start-up has chosen the display language; what is built before then would show English.</summary>
    public bool IsLanguageChosen { get; private set; }

    public void Load_LocalizingTable()
    {
        m_LocalizingData.Clear();
        Load("Text", m_LocalizingData, (lineNumber, _) => $"Error :{lineNumber}  Load_LocalizingTable", line => new()
        {
            index = line.Int(),
            kor = line.Text(),
            eng = line.Text(),
            ja = line.Text(),
            zh_TW = line.Text(),
            zh_CN = line.Text(),
            de = line.Text(),
            fr = line.Text(),
            ru = line.Text(),
            sp = line.Text(),
            ar = line.Text(),
        });
        foreach (var row in m_LocalizingData)
            textByIndex.TryAdd(row.index, row);
        TextsLoaded = true;
        TextsChanged?.Invoke();
    }

    /// <summary>At start-up: the device's language for a new player, who has none stored, and the stored one for any other.</summary>
    public void ChooseLanguage(bool isNewPlayer)
    {
        if (isNewPlayer)
            LocalTextSetting(Native_Brige.GetLanguage());
        else
            currentLanguage = (Language)SecurityPrefs.GetInt(StoreKey.Language, (int)Language.EN);
        IsLanguageChosen = true;
    }

    /// <summary>Switches to the language with this code, if there is one, and stores the language in use.</summary>
    public void LocalTextSetting(string code)
    {
        if (Array.IndexOf(LanguageCodes, code) is >= 0 and var position)
            currentLanguage = (Language)position;
        SecurityPrefs.SetInt(StoreKey.Language, (int)currentLanguage);
        TextsChanged?.Invoke();
    }

    public string GetLocalizeText(int index)
    {
        if (textByIndex.TryGetValue(index, out var row))
            return row.In(currentLanguage);

        Log.Error($"{index} : Localizing Data NULL");
        return "NULL Data";
    }

    public string GetUpdateText() => UpdateText(currentLanguage);

    /// <summary>Not from the table, because the notice shows before any table is read.</summary>
    public static string UpdateText(Language language) => language switch
    {
        Language.KO => "최신 버전으로 업데이트를 위해 스토어로 이동합니다.",
        Language.JA => "最新バージョンにアップデートのためにストアに移動します。",
        Language.ZH_TW => "請更新最新版本。",
        Language.ZH_CN => "请更新最新版本。",
        Language.DE => "Bitte aktualisieren Sie die neueste Version.",
        Language.FR => "Veuillez METTRE À JOUR la dernière version.",
        Language.RU => "Пожалуйста, ОБНОВИТЕ последнюю версию.",
        Language.SP => "Actualizar la última versión.",
        Language.AR => "يرجى التحديث إلى أحدث إصدار.",
        _ => "Please UPDATE the latest version.",
    };
}
