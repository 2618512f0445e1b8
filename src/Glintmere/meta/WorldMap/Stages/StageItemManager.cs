namespace Glintmere.Meta;

/// <summary>The map's list of stages, and with it the player's progress as the running game knows it. Indices count from 0.</summary>
public sealed partial class StageItemManager : Component
{
    static StageItemManager? instance;

    public int MaxStage = 292;
    public int CurrentPart;

    /// <summary>Like <see cref="TotalnowStage"/>, the number of stages cleared: one past the list once the last is done.</summary>
    public int CurrentStage;
    public int TotalnowStage;

    /// <summary>The stage that was last started from the list.</summary>
    public int nowplaystage;

    /// <summary>The stars of the stage just finished.</summary>
    public int rewardstar;

    /// <summary>A stage that was cleared before has earned more stars.</summary>
    public bool stagestarchange;

    /// <summary>The play ended by going back to the map, not on to the next stage.</summary>
    public bool playExitchk;

    /// <summary>The player left the stage through an exit button.</summary>
    public bool StageClearExit;

    /// <summary>The stage in play is the newest one.</summary>
    public bool nextplaychk;
    public bool isLastStage;
    public int LastGettedGold;
    public int NeedStar;

    public readonly List<ScrollStageItemData> StageDataList = [];
    public readonly List<ScrollStageItem> GateWayStageList = [];

    public static StageItemManager Instance => instance is { IsDestroyed: false } ? instance : instance = FindOrCreate();

    public int TotalMaxStage => MaxStage;

    /// <summary>The newest stage that exists and may be played.</summary>
    public int NewestStage => Math.Clamp(TotalnowStage, 0, MaxStage - 1);

    static GameManager Game => GameManager.Instance;

    public static string GetStageTypeString(MissionType missionType) => missionType switch
    {
        MissionType.OrderN or MissionType.OrderS => "button0",
        MissionType.Wafer => "button1",
        MissionType.Food => "button2",
        MissionType.Bear => "button3",
        MissionType.IceCream => "button4",
        MissionType.Jam => "button5",
        MissionType.Stele => "button6",
        _ => "",
    };

    /// <summary>Builds the list anew from the player's record and goes to the newest stage.</summary>
    public void Init()
    {
        CurrentStage = TotalnowStage = Game.m_GameData.CurrentStage;
        stagestarchange = playExitchk = StageClearExit = false;
        GateWayStageList.Clear();
        StageDataList.Clear();
        StageDataList.AddRange(Enumerable.Range(0, MaxStage).Select(NewRecord));

        StageItemSetting();
        ScrollToStage(TotalnowStage, isSmooth: false);
    }

    public StageClearState GetStageClearState(int stageIdx) => StageDataList[stageIdx].ClearState;

    public bool CheckLastStageItem() => isLastStage = TotalnowStage >= MaxStage - 1;

    public void OnClickStageItem(ScrollStageItemData data)
    {
        if (CheckLastStageItem())
            Game.newstageclear = false;
        if (Game.newstageclear || data.StageIndex > TotalnowStage)
            return;

        Sound.Play(Clip.PlayClick);
        StopCurrentSelectStageItem();
        nextplaychk |= data.StageIndex == TotalnowStage;
        Game.m_specialmissionchk = Game.m_specialmissionstart = false;
        Play(data.StageIndex);
    }

    public void StartCurLevelStage() => OnClickStageItem(StageDataList[NewestStage]);

    public void NextStagePlay()
    {
        nextplaychk = true;
        Game.playquitchk = false;
        Play(NewestStage);
    }

    /// <summary>Shows the stars of the stage just played and, when that was the newest one, moves on.</summary>
    public void StageStarSetting(int cnt)
    {
        ScrollToStage(nowplaystage, isSmooth: false);
        var played = Complete(cnt);
        bool movesOn = nextplaychk && !Game.m_ratepopchk && !Popup_Manager.INSTANCE.addfree_popupchk;
        played.InvokeEvent(isQuietly: movesOn && !playExitchk);
        if (movesOn)
            NextStageDataUpdate();
    }

    public void NextStageDataUpdate()
    {
        StepForward();
        if (!CheckLastStageItem())
            OpenNewest(isQuietly: !playExitchk);

        Sound.Play(Clip.Match5);
        Game.newstageclear = nextplaychk = false;
        if (!playExitchk && TotalnowStage < MaxStage)
            NextStagePlay();

        Game.playquitchk = playExitchk = false;
        PlayCurrentSelectStageItem();
    }

    /// <summary>Marks the played stage cleared and starts the next without showing the map.</summary>
    public void DirNextStage()
    {
        bool hasNext = !CheckLastStageItem();
        Complete(rewardstar).InvokeEvent(isQuietly: hasNext);
        StepForward();
        if (!hasNext)
            return;

        OpenNewest(isQuietly: true);
        ScrollToStage(TotalnowStage, isSmooth: false);
        NextStagePlay();
    }

    /// <summary>Whether the stage after the newest may be played. When a gateway holds it back, the gateway's popup opens.</summary>
    public bool GateWayChk()
    {
        int next = TotalnowStage + 1;
        if (next >= MaxStage || GateWayStageList.Find(button => button.StageNumber == next) is not { } gate)
            return true;

        NeedStar = gate.NeedStar;
        if (Game.m_GameData.MyStar >= NeedStar)
            return true;

        Popup_Manager.INSTANCE.Open(PopupId.Gateway);
        return false;
    }

    protected override void OnCreate() => instance = this;

    static StageItemManager FindOrCreate()
    {
        var found = App.Scenes.Root.GetAllInChildren<StageItemManager>();
        if (found is [var only])
            return only.Named(nameof(StageItemManager));

        if (found.Count > 1)
            Log.Error("Multiple Manager Found. Destory All.");
        found.ForEach(manager => manager.Node.Destroy());
        return App.Scenes.Keep(new StageItemManager()).Get<StageItemManager>()!;
    }

    static string IconOf(int index) =>
        Game.m_WorldData.m_DicMissionType.TryGetValue($"{index + 1}", out var type) ? GetStageTypeString(type) : "";

    ScrollStageItemData NewRecord(int index)
    {
        var data = new ScrollStageItemData { StageIndex = index };
        if (index >= TotalnowStage && TableDataManager.Instance.m_GoldBoxStage.Find(row => row.stage == index + 1) is { } box)
            (data.HasGoldBox, data.RewardGold) = (true, box.gold);

        if (index <= TotalnowStage)
        {
            data.AcquiredStar = Game.m_GameData.GetBestStarCount(index + 1);
            data.ClearState = data.AcquiredStar > 0 ? StageClearState.Completed : StageClearState.Playable;
            data.MissionTypeSpriteName = IconOf(index);
        }

        data.InitEvent();
        return data;
    }

    void Play(int index)
    {
        nowplaystage = index;
        Game.SetGameState(GAMESTATE.ThreeMatch);
        Game.GameStart(index + 1);
    }

    ScrollStageItemData Complete(int stars)
    {
        var played = StageDataList[nowplaystage];
        (played.ClearState, played.AcquiredStar) = (StageClearState.Completed, stars);
        if (played.HasGoldBox)
            played.HasGoldBox = false;
        FindStageItemByData(played)?.StopSelectVisible();
        return played;
    }

    void StepForward()
    {
        CurrentStage++;
        TotalnowStage++;

        // The stars that it spoke of are shown by now; left set, they would land on the next stage.
        stagestarchange = false;
        SecurityPrefs.SetInt(StoreKey.CurrentPart, CurrentPart);
        SecurityPrefs.SetInt(StoreKey.CurrentStage, CurrentStage);
        UI_WorldMap.Instance.InitCurStageLabel();
    }

    void OpenNewest(bool isQuietly)
    {
        var newest = StageDataList[TotalnowStage];
        (newest.ClearState, newest.MissionTypeSpriteName) = (StageClearState.Playable, IconOf(TotalnowStage));
        newest.InvokeEvent(isQuietly);
    }
}
