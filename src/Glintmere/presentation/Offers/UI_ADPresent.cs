/*
 * Takes a gift box from hidden to opened and puts its special piece on the board. Init resets it,
 * AppearADRewardBox pops it in, and OnClickBox shows a video whose success leads through
 * EndAdCallback to BoxOpenAnimation. That holds the board while the lid shakes; RewardAnimation
 * must follow, since it draws the piece, sends its picture off and releases the board. The
 * animator's BoxOpen flag marks the time between the two and blocks clicks and closing.
 */
namespace Glintmere.Presentation;

/// <summary>The gift box, in the HUD or as a popup, which gives one special piece a stage for a video.</summary>
public sealed class UI_ADPresent : BackClickPop, IPopupContent
{
    public const string CloseBoxSpriteName = "giftbox";
    public const string OpenBoxSpriteName = "giftbox2";
    public const string BoxOpenAnimKey = "BoxOpen";

    public List<Node> HideObjects = [];
    public List<GiftFlight> MoveItems = [];
    public List<Node> DeactiveObjectList = [];
    public List<Node> ActiveObjectList = [];
    public EnhancedAnimationSequences ClickAnimation = null!;
    public ParticleEmitter _Effect = null!;
    public ParticleEmitter _Effect2 = null!;
    public Rocking cover = null!;
    public Image Box = null!;
    public Button Button = null!;
    public Tweener PopIn = null!;
    public Animator Opening = null!;
    public bool CanUse;
    public bool Visible;

    static MatchManager Match => MatchManager.Instance;

    /// <summary>
    /// The type's own name goes into the sprite name: Line_X in colour 3 gives item_03_Line_X,
    /// which RewardAnimation turns into lower case. Types not listed give an empty name.
    /// </summary>
    public static string GetItemString(ItemType item_type, ColorType color_type) => item_type switch
    {
        ItemType.Butterfly => $"item_butterfly{(int)color_type}_01",
        ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb => $"item_0{(int)color_type}_{item_type}",
        ItemType.Rainbow => "item_rainbow",
        _ => "",
    };

    /// <summary>
    /// MoveItems needs at least this many pictures, as RewardAnimation indexes it without a check.
    /// </summary>
    public static int GetRandomCount() => 1;

    public void Init()
    {
        // Ends a delivery still under way, which could otherwise hide the pictures and close the
        // box after the reset.
        StopAllRoutines();
        Opening.SetBool(BoxOpenAnimKey, false);
        Opening.Play();
        Show(DeactiveObjectList, false);
        Show(ActiveObjectList, true);
        _Effect.Node.Active = _Effect2.Node.Active = false;
        cover.Enabled = true;
        Box.SpriteName = CloseBoxSpriteName;
        Button.Enabled = true;
        PopIn.Enabled = false;
        Node.LocalScale = Vector3.Zero;
        CanUse = true;
        Visible = false;
    }

    // As a popup it has no first move to wait for.
    void IPopupContent.Init()
    {
        Init();
        AppearADRewardBox();
    }

    public void AppearADRewardBox()
    {
        // A second call would report the offer again and replay the entrance.
        if (Visible)
            return;

        Report(ZUV_EVENT_NAME.rewarded_available);
        Visible = true;
        PopIn.Restart();
        cover.Actor();
    }

    public void OnClickBox()
    {
        // Once a video is watched, the lid shakes before the piece comes out, and a second video would pay nothing.
        if (!CanUse || Opening.GetBool(BoxOpenAnimKey))
            return;

        CanUse = false;
        Report(ZUV_EVENT_NAME.rewarded_opt_in);
        AdManager.Instance.Ad_Show(EndAdCallback, null, FB_EVENT_NAME.AD, FB_EVENT_PARAM_NAME.location, "rewardbox");
        // CanUse bars clicks just for the length of the Ad_Show call. After a successful callback
        // the animator flag does so, and then the disabled button; after a failed video the box
        // can be clicked again.
        CanUse = true;
    }

    public void EndAdCallback(bool isSuccess)
    {
        Report(isSuccess ? ZUV_EVENT_NAME.rewarded_completed : ZUV_EVENT_NAME.rewarded_failed);
        if (isSuccess)
            BoxOpenAnimation();
    }

    public void BoxOpenAnimation()
    {
        // A move made while the lid shakes could end the stage before the gift is out.
        Match.HoldBoard();
        Show(HideObjects, false);
        cover.Enabled = false;
        Opening.SetBool(BoxOpenAnimKey, true);
    }

    public void RewardAnimation()
    {
        Sound.Play(Clip.Match4);
        Opening.SetBool(BoxOpenAnimKey, false);
        Box.SpriteName = OpenBoxSpriteName;
        Button.Enabled = false;
        _Effect.Node.Active = _Effect2.Node.Active = true;
        _Effect.Play();
        _Effect2.Play();

        var types = new ItemType[GetRandomCount()];
        var colors = new ColorType[types.Length];
        // Show aims each picture at its hover point, so this loop must run before AD_BonusItem is
        // given ItemEffect, which sets the real targets.
        for (int i = 0; i < types.Length; i++)
        {
            types[i] = GetItemType();
            colors[i] = types[i] == ItemType.Rainbow ? ColorType.None : GetAppearColorType();
            MoveItems[i].Show(GetItemString(types[i], colors[i]).ToLowerInvariant());
        }

        Match.AD_BonusItem(ItemEffect, ClickAnimation.GetAllDelay(), types, colors);
        // Released after the pieces are requested, so that no move can come before the request.
        Match.ReleaseBoard();
        StartRoutine(ClickAnimation.RunAnimation(Delivered));
    }

    public void ItemEffect(List<Vector3> boardPositions)
    {
        // Cell i goes to picture i; surplus cells are logged and get no picture.
        for (int i = 0; i < boardPositions.Count; i++)
        {
            if (i < MoveItems.Count)
                MoveItems[i].AimAt(UI_ThreeMatch.OverBoard(boardPositions[i]));
            else
                Log.Error($"MoveItems Not contain  : {i}");
        }
    }

    /// <summary>
    /// The table must hold a row for whatever is rolled below total_prob, as a missing one would
    /// fail here.
    /// </summary>
    public ItemType GetItemType() => TableDataManager.Instance.GetADPresent(App.Random.Range(0, ADPresentData.total_prob))!.item_type;

    public ColorType GetAppearColorType() => App.Random.Pick(Match.m_AppearColor);

    public override void BackButtonClick() => OnClickSkip();

    public void OnClickSkip()
    {
        // Closed while the lid shakes, the box would hold the board for good.
        if (Opening.GetBool(BoxOpenAnimKey))
            return;

        Sound.Play(Clip.ButtonClick);
        Popup_Manager.INSTANCE.Popup_Pop();
        Match.SetMatchState(MatchState.Playing);
    }

    static void Show(List<Node> parts, bool shown) => parts.ForEach(part => part.Active = shown);

    static void Report(ZUV_EVENT_NAME name) => FirebaseManager.Instance.logEventZUV(
        name, new AnalyticsParameter("placement", "item_reward_1"), new AnalyticsParameter("level", Match.m_StageIndex));

    void Delivered()
    {
        // Hiding a picture also kills its tweens, through GiftFlight.OnDisable.
        MoveItems.ForEach(prize => prize.Node.Active = false);

        // The layer knows nothing of the HUD's box, which stays open.
        Popup_Manager.INSTANCE.Close(Node);
    }
}
