/*
 * Each language button hands its code to Pick, which loads the texts and runs Init again to redraw
 * the popup. Init also refreshes labels of the map behind, so it needs WorldMapUI and UI_WorldMap
 * to exist.
 */
namespace Glintmere.Meta;

/// <summary>Picks the display language, which every text on screen follows at once.</summary>
public sealed class LanguagePop : BackClickPop, IPopupContent
{
    /// <summary>One selection mark for each language, in the order of <see cref="TableDataManager.Language"/>.</summary>
    public readonly List<Node> languagelist = [];
    public Label titletxt = null!;

    public void Init()
    {
        var map = WorldMapUI.instance;
        // The enum value serves as the index, so language 3 marks entry 3 alone.
        languagelist.ShowOnly((int)TableDataManager.Instance.currentLanguage);
        titletxt.Text = TextId.Of(TextId.Language);
        // Each of these labels must carry a FontManager on its own node, as the lookup allows no
        // null.
        foreach (var label in new[] { titletxt, map.levelStart, map.bannerPurchaseText })
            label.Node.Get<FontManager>()!.FontSetting();
        UI_WorldMap.Instance.InitCurStageLabel();
        map.changeJPButton();
    }

    public void ko_Click() => Pick("ko");

    public void en_Click() => Pick("en");

    public void ja_Click() => Pick("ja");

    public void ch_tw_Click() => Pick("zh_TW");

    public void ch_cn_Click() => Pick("zh_CN");

    public void de_Click() => Pick("de");

    public void fr_Click() => Pick("fr");

    public void Russia_Click() => Pick("ru");

    public void Spain_Click() => Pick("sp");

    public void Arab_Click() => Pick("ar");

    public void ExitClick() => Node.Get<Parent_Pop>()!.MoveToBottom();

    public override void BackButtonClick() => ExitClick();

    /// <summary>
    /// The texts must load before Init, which reads the current language and fetches each text
    /// anew.
    /// </summary>
    void Pick(string code)
    {
        Sound.Play(Clip.ButtonClick);
        TableDataManager.Instance.LocalTextSetting(code);
        Init();
    }
}
