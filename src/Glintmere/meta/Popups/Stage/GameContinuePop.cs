/*
 * Fills the popup from the kind and count of the fail, shows one of three continue buttons, and
 * turns a press into a continued play or its end. Init reads continueType and failCnt, so both
 * must be set before it runs, and ChooseButton fixes the continuePrice that continugoldchk later
 * charges. Click_Continue reaches PlayOn directly in a free stage; otherwise it asks for a video
 * or takes gold, with the shop as the way out when gold is short. The onclick flag spans these
 * paths and lets one press through at a time.
 */
namespace Glintmere.Meta;

/// <summary>Offers to go on after a fail: free in the early stages, later for a video or for gold.</summary>
public sealed class GameContinuePop : BackClickPop, IPopupContent, IPopupFrontAgain
{
    /// <summary>
    /// Compared with the stage index inclusively: 20 is still free, 21 is the first to cost a video
    /// or gold.
    /// </summary>
    const int LastFreeStage = 20;
    const int DearestPriceRow = 3;

    static readonly VideoOffer Offer = new("move_reward_2");

    public Label nowgold = null!;
    public Label infotxt = null!;
    public Label endgame = null!;
    public readonly List<Node> continuelist = [];
    public KitButton continueFree = null!;
    public KitButton continueAds = null!;
    public KitButton continueGold = null!;
    public Label continueGold_Price = null!;
    public Label titletxt = null!;
    public int continueType;
    public int failCnt;
    public int continuePrice;
    public NativeAD? _NativeAD;

    bool onclick;

    static GameData Player => GameManager.Instance.m_GameData;

    static bool IsFree => MatchManager.Instance.m_StageIndex <= LastFreeStage;

    Banner_Pop Banner => Node.Get<Banner_Pop>()!;

    public void Init()
    {
        // A press clears onclick and a failed video makes both buttons unavailable, so each
        // opening has to restore them.
        onclick = continueAds.Available = continueGold.Available = true;
        titletxt.Text = $"{TextId.Of(TextId.Stage)} {StageItemManager.Instance.nowplaystage + 1}";
        nowGoldSetting();
        infotxt.Text = TextId.Of(continueType switch
        {
            <= 2 => TextId.OutOfMoves,
            <= 4 => TextId.SoClose,
            _ => TextId.TimeBombWentOff,
        });
        endgame.Text = TextId.Of(TextId.GiveUp);
        for (int type = 0; type < continuelist.Count; type++)
        {
            continuelist[type].Active = type == continueType;
        }

        var button = ChooseButton();
        continueFree.Node.Active = continueAds.Node.Active = continueGold.Node.Active = false;
        button.Node.Active = true;
        button.Label.Text = TextId.Of(TextId.Continue);
        _NativeAD?.Init(AdMob_Manager.NativePanelType.GameContinue, true);
    }

    public void nowGoldSetting() => nowgold.Text = $"{Player.MyGold}";

    /// <summary>
    /// The shop opens on top of this popup and may have changed the gold by the time it is in front
    /// again.
    /// </summary>
    public void OnFrontAgain() => nowGoldSetting();

    public void Click_Continue()
    {
        if (!onclick)
            return;

        // Cleared before anything is paid, so that a second press while the popup slides away
        // cannot charge again.
        onclick = false;
        Sound.Play(Clip.Buy);
        if (IsFree)
        {
            PlayOn();
        }
        else if (failCnt != 1 || !RequestVideo())
        {
            // Taken when the fail count is not 1, or when no video is ready at the time of the
            // press; ChooseButton has set a price for both cases.
            continugoldchk();
        }
    }

    public void continugoldchk()
    {
        // Gold equal to the price is enough and leaves 0.
        if (Player.MyGold < continuePrice)
        {
            OpenShop();
            return;
        }

        Player.MyGold -= continuePrice;
        SecurityPrefs.SetInt(StoreKey.MyGold, Player.MyGold);
        nowGoldSetting();
        PlayOn();
    }

    public void Click_EndGame()
    {
        Sound.Play(Clip.Buy);
        Banner.Popup_pop();
        Popup_Manager.INSTANCE.Open(PopupId.GameOver);
    }

    public void EndGameClick()
    {
        Popup_Manager.INSTANCE.Close(Node);
        Popup_Manager.INSTANCE.Open(PopupId.GameOver);
    }

    public void replayclick()
    {
        StageExit.Retry();
        GameManager.Instance.m_restatchk = true;
        Banner.MoveToBottom();
    }

    public override void BackButtonClick() => EndGameClick();

    protected override void OnDisable()
    {
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch && !Player.AdsFreeChk)
            AdMob_Manager.Instance.AdMob_Banner_Show();
    }

    KitButton ChooseButton()
    {
        if (IsFree)
        {
            continuePrice = 0;
            return continueFree;
        }

        // The clamp keeps the row between 1 and 3: a first fail pays row 1, a second row 2, and a
        // fifth still row 3.
        continuePrice = TableDataManager.Instance.m_buyprice[Math.Clamp(failCnt, 1, DearestPriceRow)].buyprice;
        continueGold_Price.Text = $"{continuePrice}";
        Log.Info($"failCnt ::: {failCnt}");
        if (failCnt != 1 || !AdManager.Instance.IsAdReady)
            return continueGold;
        Offer.LogAvailable();
        return continueAds;
    }

    /// <summary>False when there is no video to ask for. A watched video is granted by the ad manager.</summary>
    bool RequestVideo()
    {
        Offer.LogOptIn();
        if (!AdManager.Instance.isADTypeReady(AdBase.ADType.Reward))
            return false;

        // The flag is raised once the video is accepted, and VideoEnded takes it back if the
        // player does not watch to the end.
        if (AdManager.Instance.Ad_Show(VideoEnded, _ => continugoldchk(), FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "continue"))
            GameManager.Instance.gamecontinuefree = true;
        return true;
    }

    void VideoEnded(bool watched)
    {
        if (!watched)
        {
            Offer.LogFailed();
            GameManager.Instance.gamecontinuefree = false;
            continueAds.Available = continueGold.Available = false;
        }
    }

    void OpenShop()
    {
        // Click_Continue cleared the flag, so without this the player could not press continue
        // after buying gold.
        onclick = true;
        _NativeAD?.SetButtonState(false);
        BannerAd.Show(false);
        Popup_Manager.INSTANCE.Open(PopupId.Shop, () => _NativeAD?.SetButtonState(true));
    }

    void PlayOn()
    {
        Banner.MoveToBottom();
        MissionManager.Instance.ContinueBonus(continueType);
    }
}
