/*
 * Opens the popups of the shop, rewards, settings and garage one at a time and pictures them.
 * Nearly all go through OnMap, which starts from a profile with 100 cleared stages and 2450 gold
 * and waits for the map. Popup builds on it with a step before the popup opens and one after, and
 * GaragePanel builds on Popup by opening the garage first. ShowBoosterPurchase is the exception,
 * as it begins a stage instead.
 */
namespace Glintmere.Tools;

/// <summary>The shop, the rewards, the settings and the garage.</summary>
public sealed class MetaShots : IShotList
{
    /// <summary>
    /// One shot is made for each page from 1 to this number, so it must match the pages that
    /// NextPage can reach.
    /// </summary>
    const int HelpPages = 9;

    /// <summary>
    /// The position gives the shot's name: the first entry becomes garage_truck_1, so reordering
    /// the list renames pictures.
    /// </summary>
    static readonly int[] TruckPortraits =
    [
        PopupId.GaragePanel19, PopupId.GaragePanel22, PopupId.GaragePanel28,
        PopupId.GaragePanel30, PopupId.GaragePanel31, PopupId.GaragePanel37,
    ];

    public IEnumerable<Shot> Shots =>
    [
        Popup("shop", PopupId.Shop),
        Popup("shop_packages", PopupId.Shop, () => Player.AdsFreeChk = true, ScrollShopAfterVideo),
        Popup("shop_on_sale", PopupId.Shop, () => TimeManager.Instance.supersaletimechk = true),
        Popup("shop_ad_removal", PopupId.AdRemoval),
        Popup("shop_super_sale", PopupId.SuperSale),
        Popup("shop_special_packs", PopupId.Packages, () => PackageRow.MarkBought(0), game => game.Click("package3dayClick").Wait(0.5f)),
        Popup("shop_booster_packs", PopupId.Packages2),
        Popup("shop_gateway", PopupId.Gateway, () => StageItemManager.Instance.NeedStar = Player.MyStar + 12),
        new("shop_booster", ShowBoosterPurchase),
        OnMap("shop_purchase_result", ShowPurchaseResult),
        Popup("reward_daily", PopupId.DailyReward),
        Popup("reward_daily_doubled", PopupId.DailyReward, then: game => WatchVideo(game.Click("OnClickAddReward"))),
        Popup("reward_free_booster", PopupId.DailyReward, () =>
            (Player.FreeRewardnowindex, GameManager.Instance.m_adsRewardchk) = (2, true)),
        Popup("reward_free_list", PopupId.FreeRewards, () => Player.FreeRewardnowindex = 2),
        Popup("reward_gold_box", PopupId.GoldBoxGift, () => StageItemManager.Instance.LastGettedGold = 500),
        Popup("reward_mission", PopupId.SpecialMission, () => Player.NowMissionLevel = 3),
        Popup("reward_mission_done", PopupId.MissionReward),
        Popup("reward_offerwall", PopupId.Shop, then: ShowOfferwallEarnings),
        Popup("settings", PopupId.Options),
        Popup("settings_language", PopupId.Language),
        Popup("settings_privacy", PopupId.Privacy),
        Popup("settings_terms", PopupId.Terms),
        Popup("settings_game_service", PopupId.GameService),
        Popup("settings_game_service_signed_out", PopupId.GameService, then: game => game.Click("logout").Wait(0.5f)),
        Popup("settings_rate", PopupId.Rate),
        Popup("settings_share", PopupId.Share),
        .. Enumerable.Range(1, HelpPages).Select(page => Popup($"help_{page}", PopupId.HowToPlay, then: game => TurnTo(game, page))),
        OnMap("garage", game => game.Click("openCarPort").Wait(1)),
        OnMap("garage_tutorial", game => game.Click("openCarPort").Click("tutorialturcksetting").UntilPopup(PopupId.GarageTutorial)),
        GaragePanel("garage_album", PopupId.GarageAlbum),
        GaragePanel("garage_sale", PopupId.GarageSale),
        GaragePanel("garage_best_truck", PopupId.GarageBestTruck),
        GaragePanel("garage_new_truck", PopupId.GarageRewardTruck),
        .. TruckPortraits.Select((popup, index) => GaragePanel($"garage_truck_{index + 1}", popup)),
    ];

    static GameData Player => GameManager.Instance.m_GameData;

    static Shot OnMap(string name, Action<GameSession> arrange) => new(name, game => arrange(game.Loaded().UntilMap()))
    {
        Options = options => options with
        {
            Profile = Road.ProfileAfter(100, () => SecurityPrefs.SetInt(StoreKey.MyGold, 2450), options.Locale),
        },
    };

    /// <summary>
    /// The first step sets state that the popup may read as it opens, so it must come before Open.
    /// The second runs once the popup is up and can click its buttons.
    /// </summary>
    static Shot Popup(string name, int popup, Action? first = null, Action<GameSession>? then = null) => OnMap(name, game =>
    {
        first?.Invoke();
        Popup_Manager.INSTANCE.Open(popup);
        game.UntilPopup(popup);
        then?.Invoke(game);
    });

    static Shot GaragePanel(string name, int popup) => Popup(name, popup, () => WorldMapUI.instance.openCarPort());

    /// <summary>
    /// Waits for the video to start and then for it to end. Without the first wait the second would
    /// pass at once, because no ad is playing yet just after the click.
    /// </summary>
    static void WatchVideo(GameSession game) =>
        game.Until(() => AdManager.Instance.IsAdPlaying).Until(() => !AdManager.Instance.IsAdPlaying).Wait(1.5f);

    /// <summary>
    /// The shelves are moved after the video, so whatever the reward changes is already in place
    /// when their far limit is read.
    /// </summary>
    static void ScrollShopAfterVideo(GameSession game)
    {
        WatchVideo(game.Click("freecoinclick"));
        ShopPop.Instance.Shelves.MoveTo(ShopPop.Instance.Shelves.Limits.Max);
    }

    /// <summary>
    /// Chooses the booster on the popup object before opening it, so that it opens with the bomb
    /// already picked.
    /// </summary>
    static void ShowBoosterPurchase(GameSession game)
    {
        game.BeginPlay();
        Popup_Manager.INSTANCE.Get<ItemBuyPop>(PopupId.BoosterPurchase).itemkind = CashItem.Bomb;
        Popup_Manager.INSTANCE.Open(PopupId.BoosterPurchase);
        game.UntilPopup(PopupId.BoosterPurchase);
    }

    /// <summary>
    /// Builds the panel from its layout instead of opening it by number. It joins the popup manager
    /// and is switched on before Init, so Init runs on an active panel within the scene.
    /// </summary>
    static void ShowPurchaseResult(GameSession game)
    {
        var panel = ShopLayout.PurchaseResult();
        Popup_Manager.INSTANCE.With(panel);
        panel.Node.Active = true;
        panel.Init();
        game.Wait(1);
    }

    static void ShowOfferwallEarnings(GameSession game)
    {
        Popup_Manager.INSTANCE.OfferwallClaim.Init(250);
        game.Wait(1);
    }

    /// <summary>
    /// Page 1 is already showing, so page - 1 clicks are made: none for page 1, eight for page 9.
    /// The pause lets each turn finish before the next click.
    /// </summary>
    static void TurnTo(GameSession game, int page)
    {
        for (int shown = 1; shown < page; shown++)
            game.Click("NextPage").Wait(0.6f);
    }
}
