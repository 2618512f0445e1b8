/*
 * Init reads the price into unlockgold, and UnlockClick compares and charges that same value, so
 * the player pays what was shown. With too little gold the shop opens and this popup stays, ready
 * for another try; OnFrontAgain then refreshes the gold.
 */
namespace Glintmere.Meta;

/// <summary>Opens a gateway for gold when the player lacks the stars for it.</summary>
public sealed class GateWayPop : BackClickPop, IPopupContent, IPopupFrontAgain
{
    const int PriceRow = 13;

    public Label title = null!;
    public Label info1 = null!;
    public Label info2 = null!;
    public Label btn = null!;
    public Label NeedStar_label = null!;
    public Label mygold = null!;
    public Label needgold = null!;
    public int unlockgold;

    static GameData Player => GameManager.Instance.m_GameData;

    public void Init()
    {
        title.Text = TextId.Of(TextId.Gateway);
        info1.Text = TextId.Of(TextId.StarsMissing);
        info2.Text = TextId.Of(TextId.GatewayOffer);
        btn.Text = TextId.Of(TextId.Unlock);
        unlockgold = TableDataManager.Instance.m_buyprice[PriceRow].buyprice;
        needgold.Text = $"{unlockgold}";
        MyGoldSetting();
        NeedStar();
    }

    public void MyGoldSetting() => mygold.Text = $"{Player.MyGold}";

    /// <summary>
    /// Shows the stars still missing: with 40 needed and 33 owned, it reads 7.
    /// </summary>
    public void NeedStar() => NeedStar_label.Text = $"{StageItemManager.Instance.NeedStar - Player.MyStar}";

    public void UnlockClick()
    {
        // Gold equal to the price is enough and leaves 0.
        if (Player.MyGold < unlockgold)
        {
            Popup_Manager.INSTANCE.Open(PopupId.Shop);
            return;
        }

        Sound.Play(Clip.Buy);
        Wallet.AddGold(-unlockgold);
        // The popup opens no gateway itself; it only raises this flag, after the gold is taken.
        GameManager.Instance.unclokgoldchk = true;
        BackButtonClick();
    }

    public override void BackButtonClick() => Node.Get<Child_Pop>()!.MoveToTop();

    void IPopupFrontAgain.OnFrontAgain() => MyGoldSetting();
}
