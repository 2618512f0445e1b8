namespace Glintmere.Services;

/// <summary>Gives the player what a product holds, and brings the screens that show it up to date.</summary>
static class PurchasedGoods
{
    public static void Grant(ProductKind kind)
    {
        switch (kind)
        {
            case >= ProductKind.gold_1 and <= ProductKind.gold_6:
                CreditGold(TableDataManager.Instance.m_ShopList[kind - ProductKind.gold_1].gold);
                break;
            case ProductKind.free_ads:
                RemoveAds();
                break;
            case >= ProductKind.package_1 and <= ProductKind.package_4:
                SetPurchaseSpecialItem(kind - ProductKind.package_1);
                break;
        }
    }

    static void CreditGold(int amount)
    {
        if (OpenPopup.Find<ShopPop>(PopupId.Shop) is { } shop)
        {
            shop.GoldSetting(amount);
            return;
        }

        Wallet.AddGold(amount);
        Sound.Play(Clip.Coin);
    }

    static void SetPurchaseSpecialItem(int index)
    {
        var package = TableDataManager.Instance.m_packageitem[index];
        var boosters = GameManager.Instance.m_GameData.MyItemCnt;

        // The mark goes into the same flush as the goods: a package is sold once, and a crash cannot part the two.
        PackageRow.MarkBought(index);
        CreditGold(package.glodcnt);
        for (var i = 0; i < boosters.Count; i++)
        {
            boosters[i] += package.itemcnt;
            SecurityPrefs.SetInt(StoreKey.MyItem(i), boosters[i]);
            if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
                UI_ThreeMatch.Instance.CashItemUpdate(i);
        }

        OpenPopup.Find<PackagePop>(PopupId.Packages)?.GridSetting();
        OpenPopup.Find<ShopPop>(PopupId.Shop)?.GridSetting();
    }

    static void RemoveAds()
    {
        GameManager.Instance.m_GameData.AdsFreeChk = true;
        SecurityPrefs.SetBool(StoreKey.AdsFree, true);
        AdManager.DestroyBanner();

        // The shop can be open over a popup whose ad is already on screen.
        foreach (var popup in Popup_Manager.INSTANCE.popup_list)
            popup.GetInChildren<NativeAD>()?.SetShown(false);

        OpenPopup.Find<ShopPop>(PopupId.Shop)?.RestoreSetting();
        Popup_Manager.INSTANCE.Close(PopupId.AdRemoval);
        WorldMapUI.instance.RemoveBannerPurchase();
        OpenPopup.Find<GameResultPop>(PopupId.Result)?.CheckPurchase();
    }
}
