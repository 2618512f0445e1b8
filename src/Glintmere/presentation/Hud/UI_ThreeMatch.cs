/*
 * Runs the stage screen: prepares it, keeps its ship moving, answers its buttons and offers the
 * helpers that goals, moves, score and boosters share. StartUI fetches the managers, and UI_Init
 * then clears what the last stage left behind. Presses come to ButtonClick, which passes them to
 * the match engine, a popup or the booster code if the state allows. Effects are drawn from the
 * object pool through Take, and OverBoard places them over the board, which has a camera of its
 * own. Score and goals are not reset here but in ScoreUIInit and MissionInit.
 */
namespace Glintmere.Presentation;

/// <summary>The screen root of a stage: everything the player sees and presses around the board.</summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    public const string PauseButton = "Pause";
    public const string SkipButton = "SkipButton";
    public const string GiftButton = "ADreward";
    public const string StartButton = "Button_Start";
    public const string EndButton = "Button_End";
    public const string EditorButton = "Button_Editor";
    public const string HammerButton = "C_Item1";
    public const string BombButton = "C_Item2";
    public const string LightningButton = "C_Item3";

    const int LastMapStage = 10000;
    /// <summary>
    /// The shuffle text's index in the banner's list of texts.
    /// </summary>
    const int ShuffleBanner = 6;
    const float BarsHeight = 392;

    public static UI_ThreeMatch Instance = null!;
    public static bool _isFixScale;

    public Node ThreeMatch_Obj = null!;
    public GameManager GameMgr = null!;
    public MatchManager MatchMgr = null!;
    public Node Top_Point = null!;
    public Node Bottom_Point = null!;
    public Label Stage = null!;
    public Node UI_Block = null!;
    public Node UI_JellyMonText = null!;
    public Template PF_TextCombo = null!;
    public Template PF_TextBonus = null!;
    public Template PF_GetStarEffect = null!;
    public List<TutorialTarget> List_Tutorial_Target = [];
    public UI_ADPresent ADRewardObj = null!;
    public RewardBox Balloon = null!;
    public Anchor _ThreeMatchTopAnchor = null!;
    public Anchor _ThreeMatchBottomAnchor = null!;
    public Node _GameTopBG = null!;
    public Node _BannerArea_Black = null!;
    public Animator shipAni = null!;
    public Node cheatClear = null!;
    public Node EditorButtons = null!;

    /// <summary>
    /// Seconds since the ship last waved, and the seconds to wait before the next wave. Both start
    /// at zero, so the first wave comes as soon as the clock moves.
    /// </summary>
    float waveCool;
    float waveCheck;

    public UI_ThreeMatch() => m_GameState = GAMESTATE.ThreeMatch;

    /// <summary>
    /// True while the match engine rests between steps; most presses and the booster choice depend
    /// on it. It reads MatchMgr, so that must be set.
    /// </summary>
    bool BoardWaits => MatchMgr.m_StepType == StepType.Wait;

    /// <summary>The interface position that lies over a point of the board.</summary>
    public static Vector3 OverBoard(Vector3 boardPoint)
    {
        // The two cameras share nothing but the screen, so the point goes from the board to the
        // screen and from there into the interface; Z is set to 0 to keep the result in one plane.
        var game = GameManager.Instance;
        return game.UICamera.ScreenToWorld(game.MatchCamera.WorldToScreen(boardPoint)) with { Z = 0 };
    }

    protected override void OnCreate()
    {
        Instance = this;
        star3_Pos_x = Score3_trm.LocalPosition.X;
    }

    protected override void OnStart()
    {
        ObjectPool.Instance.CreatePool(PF_GetMissionItem, 40);
        ObjectPool.Instance.CreatePool(PF_ScoreText, 80);
        cheatClear.Active = GameManager.Instance.isCheatModeOn;
        EditorButtons.Active = GameManager.Instance.isPlayFromEditor;
    }

    protected override void OnEnable()
    {
        if (!GameManager.Instance.m_GameData.AdsFreeChk)
            AdManager.ShowBanner(true);
        if (UI_Main._IsWideRatio || UI_Main._isUtraWideRatio)
            FitTallScreen();
    }

    protected override void OnUpdate()
    {
        waveCool += App.Clock.Delta;
        if (waveCool <= waveCheck)
            return;

        shipAni.SetTrigger("wave");
        waveCool = 0;
        // A new random wait of 12 to 30 seconds, from the visual random source.
        waveCheck = App.VisualRandom.Range(12f, 30f);
    }

    /// <summary>
    /// Belongs before UI_Init and the other methods that reach the managers through these two
    /// fields.
    /// </summary>
    public override void StartUI()
    {
        GameMgr = GameManager.Instance;
        MatchMgr = MatchManager.Instance;
        if (_isFixScale)
            GameMgr.MatchCamera.Size = UI_Main._CameraSize;
        ThreeMatch_Obj.Active = true;
    }

    public override void EndUI() => ThreeMatch_Obj.Active = false;

    public void UI_Init()
    {
        // The running pop and the flights go first, so that nothing from the last stage changes
        // the label or lands on a goal of the new one.
        countUpPop?.Kill();
        RecallFlights();
        GravityDisplayer.Prepare(MatchMgr.m_CSD);
        ADRewardObj.Init();
        EditorButtons.Active = GameMgr.isPlayFromEditor;

        int stage = MatchMgr.m_StageIndex;
        // Stages above 10000 show an S and their last digit: 10003 reads "S3", while 10000 still
        // reads "10000".
        Stage.Text = stage > LastMapStage ? $"S{stage % 10}" : $"{stage}";
        ResetBoosters(stage);
        JellyMon_Select(false);
        SetSkipButtonState(false);
    }

    public void ShufflingText() => Take<Text_Ani>(PF_TextCombo).SetTextAni(ShuffleBanner);

    public void BonusTime()
    {
        var banner = Take<BaseRestore>(PF_TextBonus);
        banner.Node.LocalPosition = Vector3.Zero;
        banner.SetRestoreTime(1.1f);
    }

    public void JellyMon_Select(bool on)
    {
        // Booster selection uses the same shade, so turning this off also removes the shade of a
        // selected booster.
        UI_Block.Active = on;
        UI_JellyMonText.Active = on;
    }

    public void VisibleAdRewardBox() => ADRewardObj.AppearADRewardBox();

    /// <summary>
    /// Buttons are told apart by node name, so a node renamed without its constant stops working. A
    /// press whose condition fails matches no case and does nothing.
    /// </summary>
    public void ButtonClick(Node obj)
    {
        switch (obj.Name)
        {
            case SkipButton:
                // Hidden before the skip, so that the button is gone while the bonus is being cut
                // short.
                SetSkipButtonState(false);
                MatchMgr.SkipBonusTime();
                break;
            case PauseButton when BoardWaits && !MatchMgr.IsBoardBusy && Popup_Manager.INSTANCE.MayPauseStage:
                Popup_Manager.INSTANCE.Open(PopupId.Pause);
                break;
            case GiftButton when MatchMgr.AcceptsInput:
                ADRewardObj.OnClickBox();
                break;
            case StartButton when BoardWaits:
                MatchMgr.StartGame();
                break;
            case EndButton when BoardWaits && MatchMgr.m_CSD is not null:
                // Set before the state changes, so that the reason is in place for whatever the
                // failure starts.
                MissionManager.Instance.m_FailType = FailType.Limit_Move;
                MatchMgr.SetMatchState(MatchState.GameFail);
                break;
            case HammerButton:
                // Booster presses need no condition here, because CashItemSelect makes the checks
                // itself.
                PressBooster(obj, CashItem.Hammer);
                break;
            case BombButton:
                PressBooster(obj, CashItem.Bomb);
                break;
            case LightningButton:
                PressBooster(obj, CashItem.Lightning);
                break;
        }
    }

    /// <summary>
    /// Grows the node to the peak and brings it back to a scale of 1, whatever it had before. The
    /// tween is returned so that a caller can act on its end.
    /// </summary>
    static Tween Pulse(Node node, float peak, float grow, float shrink) =>
        Tween.Sequence().Append(node.TweenScale(peak, grow)).Append(node.TweenScale(1, shrink));

    void FitTallScreen()
    {
        // A phone keeps the strip under its home bar clear; a window has no such strip, and the bar stands on the screen's bottom edge.
        const int bottom = 0;
        // The wide flag is tested first, so it decides if both are set.
        int top = UI_Main._IsWideRatio ? 80 : 150;
        Log.Info($"SafeAreaSize: {top} _ {bottom}");
        _GameTopBG.LocalScale = new Vector3(1.1f, 1.3f, 1);
        _ThreeMatchTopAnchor.Offset = new Vector2(0, -top);
        _ThreeMatchBottomAnchor.Offset = new Vector2(0, bottom);

        // The offsets can take more height than the screen has gained, and such a screen is a little narrower too.
        var room = Node.GetInParents<InterfaceRoot>()!.Extent;
        // The height left for the bars once the offsets and a square as wide as the screen are
        // taken out. A room of 720 by 1180 with a top of 150 leaves 310, and 310 / 392 gives a
        // scale of about 0.79.
        float spare = room.Y - top - bottom - room.X;
        // The smaller of the width and height ratios wins, and the cap of 1 keeps the bars from
        // growing on a roomy screen.
        float fit = Math.Min(1, Math.Min(room.X / InterfaceRoot.Width, spare / BarsHeight));
        _ThreeMatchTopAnchor.Node.LocalScale = _ThreeMatchBottomAnchor.Node.LocalScale = new Vector3(fit, fit, 1);
    }

    T Take<T>(Template template) where T : Component
    {
        var copy = ObjectPool.Instance.GetObject<T>(template, Node);
        // A pooled copy can return with the scale at which a killed tween left it, so the scale is
        // reset on each use.
        copy.Node.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>
    /// Returns the burst's node after starting it, so that the caller can still move or hide it.
    /// </summary>
    Node StarBurst(Vector3 position)
    {
        var burst = Take<ParticleManager>(PF_GetStarEffect);
        burst.Play(position, 0, EffectManager.Lift);
        return burst.Node;
    }
}
