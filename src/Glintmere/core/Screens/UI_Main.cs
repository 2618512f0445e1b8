namespace Glintmere.Core;

/// <summary>The title screen, which shows the loading bar or the update notice and then leads into play.</summary>
public sealed partial class UI_Main : UI_Base
{
    const int m_MaxProcess = 6;

    // The European Union and the United Kingdom, by their two- and three-letter codes.
    static readonly string[] GdprCountries =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR",
        "HU", "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
        "AUT", "BEL", "BGR", "CYP", "CZE", "DEU", "DNK", "ESP", "EST", "FIN", "FRA", "GBR", "GRC", "HRV",
        "HUN", "IRL", "ITA", "LTU", "LUX", "LVA", "MLT", "NLD", "POL", "PRT", "ROU", "SVK", "SVN", "SWE",
    ];

    public Anchor Top_Anchor = null!;
    public Anchor Bottom_Anchor = null!;
    public Node m_ProgressGroup = null!;
    public Sprite m_ProgressBar = null!;
    public Label m_ProgressText = null!;
    public Node m_NoticePop = null!;
    public Label m_UpdateNotice = null!;

    int m_Process;

    public static UI_Main Instance { get; private set; } = null!;

    /// <summary>Whether the device is in a country with European data-protection rules.</summary>
    public static bool CheckGDPR()
    {
        Log.Info(" On Check GDPR");
        string country = Native_Brige.GetCountry_ISO_3166_1();
        Log.Info($" Native Contry : {country}");
        return GdprCountries.Contains(country);
    }

    public static void OnClickUpdateNotice() => App.OpenUrl(App.Settings.Text("Links.StorePage") + App.Settings.Text("AppId"));

    public static void OnClickCloseUpdateNotice() => App.Quit();

    /// <summary>Jumps to the screen that a development button is named for.</summary>
    public static void ButtonClick(Node button)
    {
        if (button.Name is "Button 1" or "Button 2" or "Button 3")
            GameManager.Instance.SetGameState((GAMESTATE)(button.Name[^1] - '0'));
    }

    public void ShowUpdateNotice()
    {
        m_UpdateNotice.Text = TableDataManager.Instance.GetUpdateText();
        m_NoticePop.Active = true;
    }

    public void ProgressLoading()
    {
        m_ProgressGroup.Active = true;
        m_ProgressBar.Fill = 0;
        m_ProgressText.Node.Active = false;
    }

    public void ProgressState()
    {
        m_Process++;
        m_ProgressBar.Fill = (float)m_Process / m_MaxProcess;
        m_ProgressText.Text = $"{100 * m_Process / m_MaxProcess}%";
        m_ProgressText.Node.Active = true;
    }

    public void ProgressLoadingEnd()
    {
        SoundManager.Instance.PlayBGM(Clip.IntroBgm);
        PlayClick();
    }

    protected override void OnCreate()
    {
        Instance = this;
        FitToScreen();
    }

    void PlayClick()
    {
        var game = GameManager.Instance;
        tempUtility.endLoadingTime = App.Clock.Time;
        game.temp_app_info.Node.Active = game.isCheatModeOn;
        game.temp_app_info.setLoadingTime(tempUtility.getLoadingTime());

        FirebaseManager.Instance.startSessionTime();
        PluginManager.GetInstance().ADB_start();
        m_ProgressGroup.Active = false;

        // Start-up itself enters the stage under test, which neither the player's next stage nor the map's offers may overtake.
        if (game.isPlayFromEditor)
            return;

        if (!game.m_GameData.GamePlayFirst)
        {
            game.SetGameState(GAMESTATE.WorldMap);
            return;
        }

        // A store that lost the first-play mark can hold a run that has cleared every stage; that run plays its last one again.
        // The stage list starts it, so that the result and the map know which stage is played.
        StageItemManager.Instance.NextStagePlay();
    }
}
