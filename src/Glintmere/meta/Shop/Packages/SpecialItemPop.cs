/*
 * Adds a choice to hide the offer to the package popup, and pays gold plus a count of every
 * booster. The tick only flips is3daychk; the sale timer is set on leaving through ExitClick,
 * which the back button reaches too.
 */
namespace Glintmere.Meta;

/// <summary>The map's offer of gold with boosters.</summary>
public sealed class SpecialItemPop : PackagePop
{
    const int OfferTimer = 2;

    public Label label3day = null!;
    public Node spr3daychk = null!;
    public bool is3daychk;

    public override void Init()
    {
        base.Init();
        label3day.Text = TextId.Of(TextId.HideForThreeDays);
    }

    public void package3dayClick() => spr3daychk.Active = is3daychk = !is3daychk;

    public override void ExitClick()
    {
        base.ExitClick();
        if (is3daychk)
            TimeManager.Instance.SetSaleTimer(OfferTimer);
    }

    protected override void Grant(int packageindex, Packageitem package)
    {
        Wallet.AddGold(package.glodcnt);
        Popup_Manager.INSTANCE.Get<GameContinuePop>(PopupId.Continue).nowGoldSetting();
        Prizes.GiveEveryBooster(package.itemcnt);
    }
}
