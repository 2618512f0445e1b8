namespace Glintmere.Data;

/// <summary>One text in every display language.</summary>
public sealed class LocalizingT
{
    public int index;
    public string kor = "";
    public string eng = "";
    public string ja = "";
    public string zh_TW = "";
    public string zh_CN = "";
    public string de = "";
    public string fr = "";
    public string ru = "";
    public string sp = "";
    public string ar = "";

    // Two languages that the record has room for and no table fills yet; no display language shows them.
    public string hi = "";
    public string pl = "";

    public string In(TableDataManager.Language language) => language switch
    {
        TableDataManager.Language.KO => kor,
        TableDataManager.Language.JA => ja,
        TableDataManager.Language.ZH_TW => zh_TW,
        TableDataManager.Language.ZH_CN => zh_CN,
        TableDataManager.Language.DE => de,
        TableDataManager.Language.FR => fr,
        TableDataManager.Language.RU => ru,
        TableDataManager.Language.SP => sp,
        TableDataManager.Language.AR => ar,
        _ => eng,
    };
}
