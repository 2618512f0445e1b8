namespace Glintmere.Meta;

/// <summary>Turns collected stars into two prizes. Its ad variant opens for a watched video and costs no stars.</summary>
public sealed class StarRewardBox : Component
{
    const string AdLocation = "RewardBoxAD";

    public Label? _StartCountLabel;

    /// <summary>Each runs once, after the prizes of its variant are paid.</summary>
    public Action? _EndRewardCallback;
    public Action? _EndADRewardCallback;

    bool _AdReward = true;
    bool isOpened;
    StarPrize[] prizes = [];

    /// <summary>The label was rewritten; the value is the share of the needed stars that it shows.</summary>
    public event Action<float>? ProgressShown;

    static GameData Player => GameManager.Instance.m_GameData;
    static List<StarReward> Thresholds => TableDataManager.Instance.m_StarRewardlist;
    static int CurIndex => Math.Clamp(Player.MyRewardStarIndex, 0, Thresholds.Count - 1);
    static int NeededStars => Thresholds[CurIndex].value;

    UI_StarRewardPopup Popup =>
        field ??= Popup_Manager.INSTANCE.popup_list[PopupId.StarReward].Children[0].Get<UI_StarRewardPopup>()!;

    /// <summary>Logs a step of the doubling video under the screen on which the box is open.</summary>
    public static void LogVideo(ZUV_EVENT_NAME name)
    {
        var state = GameManager.Instance.GetGameState();
        if (state == GAMESTATE.WorldMap)
            FirebaseManager.Instance.logEventZUV(name, "placement", "item_reward_4");
        else if (state == GAMESTATE.ThreeMatch)
            FirebaseManager.Instance.logEventZUV(name,
                [new("placement", "item_reward_3"), new("level", MatchManager.Instance.m_StageIndex)]);
    }

    /// <summary>Closes the popup and reloads the box.</summary>
    public void Init(bool isADReward)
    {
        (_AdReward, isOpened, prizes) = (isADReward, false, []);
        Popup.IsShown = false;
        Popup.Init();
        if (!isADReward)
            SetStarCountLabel(Player.MyRewardStar);
    }

    /// <summary>Binds the buttons of the popup, which all boxes share, to this one.</summary>
    public void ReSetCallback(bool isADReward) =>
        Popup.SetCallback(OnClickOpenBox, isADReward ? GetADReward : GetReward, OnClickADReward);

    public void SetStarCountLabel(int count)
    {
        _StartCountLabel?.Text = $"{count}/{NeededStars}";
        ProgressShown?.Invoke((float)count / Math.Max(1, NeededStars));
    }

    public bool isRewardReady() => Player.MyRewardStar >= NeededStars;

    /// <summary>A tap on the box itself.</summary>
    public void OnClickBox()
    {
        if (GameManager.Instance.m_isTouch)
            OnClickReward(isAD: false);
    }

    public void OnClickReward(bool isAD)
    {
        if (Popup.IsShown || !(isAD || isRewardReady()))
            return;

        // The popup has no way out but its buttons, so they must not belong to a box that has since been hidden.
        ReSetCallback(isAD);
        Popup.ShowTitle(isAD);
        (isOpened, Popup.IsShown) = (false, true);
    }

    public void OnClickOpenBox()
    {
        if (isOpened)
            return;

        isOpened = true;
        Popup.StartRoutine(Co_Open());
    }

    public void OnClickADReward()
    {
        LogVideo(ZUV_EVENT_NAME.rewarded_opt_in);
        AdManager.Instance.Ad_Show(EndAdCallback, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, AdLocation);
    }

    public void EndAdCallback(bool isSuccess)
    {
        if (isSuccess)
        {
            prizes = Array.ConvertAll(prizes, prize => prize.Doubled());
            Popup.SetAdResult(prizes);
            FirebaseManager.Instance.logEvent(FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, AdLocation);
        }

        LogVideo(isSuccess ? ZUV_EVENT_NAME.rewarded_completed : ZUV_EVENT_NAME.rewarded_failed);
    }

    public void GetReward()
    {
        Array.ForEach(prizes, prize => prize.Pay());
        SecurityPrefs.SetInt(StoreKey.MyRewardStar, Player.MyRewardStar -= NeededStars);
        SecurityPrefs.SetInt(StoreKey.MyRewardStarIndex, Player.MyRewardStarIndex = Math.Min(CurIndex + 1, Thresholds.Count - 1));
        SecurityPrefs.Save();
        Close(ref _EndRewardCallback);
    }

    public void GetADReward()
    {
        foreach (var prize in prizes)
        {
            prize.Pay();
            Sound.Play(prize.Kind == RandomItemType.Gold ? Clip.Coin : Clip.Match4);
        }

        Close(ref _EndADRewardCallback);
    }

    IEnumerator<Wait> Co_Open()
    {
        yield return Wait.Frame;
        prizes = [StarPrize.Draw(), StarPrize.Draw()];
        Log.Info($"RandomItem: {prizes[0].Kind}");
        Log.Info($"_RandomItem_2: {prizes[1].Kind}");
        Popup.OpenBox(prizes);
    }

    void Close(ref Action? callback)
    {
        Init(_AdReward);
        var once = callback;
        callback = null;
        once?.Invoke();
    }
}
