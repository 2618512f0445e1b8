namespace Glintmere.Meta;

/// <summary>A picture with a title, a line of text and an amount, all set through the static fields before the push.</summary>
public class OneButtonPopup : BackClickPop, IPopupContent
{
    public static int TitleIndex;
    public static int NoticeIndex;
    public static int Count;
    public static string ImageName = "";
    public static Action? OKButtonAction;

    public Label TitleText = null!;
    public Label NoticeText = null!;
    public Label CountText = null!;
    public Image ImageSprite = null!;

    public virtual void Init()
    {
        TitleText.Text = TextId.Of(TitleIndex);
        NoticeText.Text = NoticeIndex < 0 ? "" : TextId.Of(NoticeIndex);
        CountText.Text = Count < 0 ? "" : $"+{Count}";
        ImageSprite.SpriteName = ImageName;
    }

    public void OnOKClickButton()
    {
        // The action may fill and open this very popup again, so it runs once the popup is out of the way.
        var action = OKButtonAction;
        OKButtonAction = null;
        Sound.Play(Clip.ButtonClick);
        Popup_Manager.INSTANCE.Close(Node);
        action?.Invoke();
    }

    public void ExitClick() => Node.Get<Parent_Pop>()!.ComeBackGame();

    public override void BackButtonClick() => OnOKClickButton();
}
