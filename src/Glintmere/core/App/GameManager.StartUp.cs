namespace Glintmere.Core;

// Start-up, a step at a time so that the loading bar can redraw between them.
public sealed partial class GameManager
{
    const int StartingBoosters = 2;

    /// <summary>How long each step stays on screen, a frame at least. Loading is so quick that nobody would see the title.</summary>
    public float LoadingStepSeconds;

    public void GameDataLoad() => m_GameData.LoadData_Prefs(isGoogleSave: false);

    /// <summary>Derives what depends on the player's record; runs at start-up and again after a restore.</summary>
    public void GameSetting()
    {
        var timers = TimeManager.Instance;
        m_specialPopchk = SecurityPrefs.GetBool(StoreKey.SpecialPopSeen);
        if (m_GameData.GamePlayFirst)
            WelcomeNewPlayer();

        if (!m_GameData.AdsFreeChk)
        {
            GameResultAddChk();
            ResumeAdsTimechk();
        }

        StartRoutine(AdMob_Manager.Instance.WaitInitializeAndLoadAds());
        m_addfreedisplaychk |= timers.AddFreeCheck();

        if (timers.MissionDayChk())
        {
            timers.SetSaleTimer(TimeManager.MissionTimer);
            timers.MissionDaySetting();
            SecurityPrefs.SetInt(StoreKey.NowMissionLevel, m_GameData.NowMissionLevel = 0);
        }
    }

    protected override void OnStart()
    {
        SetGameState(GAMESTATE.Main);
        m_WorldMap.Active = true;
        FirebaseManager.Instance.Init();
        StartRoutine(Process());
    }

    IEnumerator<Wait> Process()
    {
        var title = UI_Main.Instance;
        var nextStep = Wait.Seconds(LoadingStepSeconds);
        yield return nextStep;

        ChooseLanguage();
        if (!isPlayFromEditor)
        {
            yield return nextStep;
            while (!FirebaseManager.Instance.m_CheckVersion)
                yield return Wait.Frame;

            if (FirebaseManager.Instance.m_NeedUpdate)
            {
                title.ShowUpdateNotice();
                yield break;
            }

            title.ProgressLoading();
        }

        title.ProgressState();
        yield return nextStep;

        m_GameData.LoginChk = false;
        GPGS_Manager.Instance.LoginGPGS();
        yield return Wait.Frame;

        var tables = TableDataManager.Instance;
        Action[] steps = [LoadTuning, LoadPlayer, tables.Load_LocalizingTable, GetCurrentTime, BuildStageList];
        foreach (var step in steps)
        {
            step();
            if (App.HasQuit)
                yield break;

            title.ProgressState();
            yield return nextStep;
        }

        // The first stage or the map would begin behind the consent form, with the full bar in sight meanwhile.
        while (!AdMob_Manager.Instance.ConsentStepEnded)
            yield return Wait.Frame;

        StartGame();
    }

    static void LoadTuning()
    {
        TableDataManager.Instance.LoadTuningTables();
        if (TableDataManager.Instance.UnusableTables().FirstOrDefault() is { } table)
        {
            string path = App.Resources.Folder.PathOf($"Table/{table}.txt");
            App.Abort(new StartupException($"{path} is missing or damaged. Please install Glintmere again.", StartupFault.DamagedFile, path));
        }
    }

    void ChooseLanguage()
    {
        m_GameData.GamePlayFirst = SecurityPrefs.GetBool(StoreKey.GamePlayFirst, true);
        TableDataManager.Instance.ChooseLanguage(isNewPlayer: m_GameData.GamePlayFirst);
    }

    void LoadPlayer()
    {
        SecurityStageData.SetAdditionalInfo(App.Settings.Text("AppId"), App.Settings.Text("AppVersion"));
        m_WorldData = DataManager.LoadWorld();
        GameDataLoad();
        GameSetting();
    }

    void WelcomeNewPlayer()
    {
        // A player stays new until a first play ends; what was bought or spent by then is stored, and must outlive a restart.
        m_GameData.MyItemCnt.Clear();
        for (int booster = 0; booster < GameData.BoosterKinds; booster++)
        {
            int count = SecurityPrefs.GetInt(StoreKey.MyItem(booster), StartingBoosters);
            m_GameData.MyItemCnt.Add(count);
            SecurityPrefs.SetInt(StoreKey.MyItem(booster), count);
        }

        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, true);
        TimeManager.Instance.AddFreeSetting();
        TimeManager.Instance.MissionDaySetting();
    }

    void BuildStageList()
    {
        RootOf(GAMESTATE.WorldMap).Node.Active = true;
        StageItemManager.Instance.Init();
    }

    void StartGame()
    {
        UI_Main.Instance.ProgressLoadingEnd();
        if (isPlayFromEditor)
        {
            // Loading ends here, as no stage starts by itself: the HUD's start button starts the stage under test.
            loading = false;
            SetGameState(GAMESTATE.ThreeMatch);
        }
    }
}
