/*
 * The buy button only starts the purchase; Adfreeinapp is what records the ads as removed, and
 * being static it needs no open popup. Closing can also end a match that the player was leaving.
 */
namespace Glintmere.Meta;

/// <summary>Offers to remove the ads.</summary>
public sealed class AD_Free : BackClickPop, IPopupContent
{
    public Label title = null!;
    public Label Ad_Free_info = null!;
    public Label btn_label = null!;

    static GameManager Game => GameManager.Instance;

    public static void Adfreeinapp()
    {
        Game.m_add_displaychk = true;
        SecurityPrefs.SetBool(StoreKey.AdsFree, true);
    }

    public void Init()
    {
        title.Text = TextId.Of(TextId.RemoveAds);
        Ad_Free_info.Text = TextId.Of(TextId.RemoveAdsOffer);
        btn_label.Text = StorePrice.Of(ProductKind.free_ads, TextId.Of(TextId.RemoveAdsButton));
    }

    public void okbtnclick() => InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);

    public void EXitClick()
    {
        Node.Get<Child_Pop>()!.MoveToTop();
        // Either exit flag is enough, but only during a match; elsewhere the popup just closes.
        if ((StageItemManager.Instance.playExitchk || Game.playquitchk) && Game.GetGameState() == GAMESTATE.ThreeMatch)
            MatchManager.Instance.EndGame();
    }

    public override void BackButtonClick() => EXitClick();
}
