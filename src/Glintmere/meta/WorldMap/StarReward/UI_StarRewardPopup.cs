namespace Glintmere.Meta;

/// <summary>The view in which a star reward box opens. It is shown and hidden directly, outside the stack of popups.</summary>
public sealed class UI_StarRewardPopup : Component
{
    public const string Opening = "BoxOpend";

    const float ButtonSpread = 130;

    /// <summary>One for each prize. A prize's slot is the parent of its picture.</summary>
    public readonly List<(Image Picture, Label Count)> Slots = [];
    public Node _RewardBox = null!;
    public Node _RewardBox_Opend = null!;
    public Node _Effect = null!;
    public Animator _Animator = null!;
    public Button Open = null!;
    public Button Get = null!;
    public Button ShowAD = null!;

    /// <summary>Names the box: stars fill the map's, a video the others.</summary>
    public TextLocalization Title = null!;

    StarPrize[] prizes = [];

    public bool IsShown
    {
        get => Node.Parent!.Active;
        set => Node.Parent!.Active = value;
    }

    public void SetCallback(Action open, Action get, Action showAd) =>
        (Open.OnClick, Get.OnClick, ShowAD.OnClick) = (open, get, showAd);

    public void Init()
    {
        _Animator.Enabled = false;
        (_RewardBox.Active, _RewardBox_Opend.Active, _Effect.Active) = (true, false, false);
        Slots.ForEach(slot => slot.Picture.Node.Parent!.Active = false);
        ShowButtons(open: true, get: false, showAd: false);
    }

    public void ShowTitle(bool isAD)
    {
        Title.TextIndex = isAD ? TextId.SurpriseBox : TextId.StarChest;
        Title.Refresh();
    }

    public void OpenBox(StarPrize[] drawn)
    {
        Sound.Play(Clip.SlateFind);
        prizes = drawn;
        _Animator.Enabled = true;
        _Animator.SetBool(Opening, true);
    }

    /// <summary>The moment of the opening at which the prizes appear.</summary>
    public void OpenBoxMiddleCallback()
    {
        (_RewardBox.Active, _RewardBox_Opend.Active, _Effect.Active) = (false, true, true);
        ShowPrizes(prizes);
        Sound.Play(Clip.MagicbookColorChange);
    }

    public void OpenBoxEndCallback()
    {
        _Animator.Enabled = false;
        ShowButtons(open: false, get: true, showAd: true);
        StarRewardBox.LogVideo(ZUV_EVENT_NAME.rewarded_available);
    }

    public void SetAdResult(StarPrize[] doubled)
    {
        ShowPrizes(doubled);
        ShowButtons(open: false, get: true, showAd: false);
    }

    // Above the popups that are open now, and below the dimmer of the next: a notice may have to show over this one.
    protected override void OnEnable() =>
        Node.Parent!.Get<Pane>()!.Depth =
            Popup_Manager.BaseDepth + Popup_Manager.INSTANCE.popup_stack.Count * Popup_Manager.DepthStep - 2;

    void ShowPrizes(StarPrize[] shown)
    {
        foreach (var ((picture, count), prize) in Slots.Zip(shown))
        {
            (picture.SpriteName, picture.Size, count.Text) = (prize.Sprite, prize.Size, $"+{prize.Amount}");
            picture.Node.Parent!.Active = true;
        }
    }

    void ShowButtons(bool open, bool get, bool showAd)
    {
        (Open.Node.Active, Get.Node.Active, ShowAD.Node.Active) = (open, get, showAd);
        Get.At(showAd ? -ButtonSpread : 0, 0);
        ShowAD.At(ButtonSpread, 0);
    }
}
