/*
 * Pictures the world map for players who have cleared a given number of stages, and the effects
 * and offers that appear on it. Map is the common path: its Options build a saved profile through
 * Player, the game is brought to the map and left to settle, and then an optional step scrolls,
 * clicks or sets the scene. Those steps use the live map singletons, so they must run after
 * UntilMap. Some scenes, such as GoldBox and Fixtures, add nodes of their own to the map.
 */
using System.Text.Json.Nodes;

namespace Glintmere.Tools;

/// <summary>The world map in each of its regions, and what opens over it.</summary>
public sealed class MapShots : IShotList
{
    /// <summary>
    /// A shot that replaces Options after Map must call Player itself, as map_development and
    /// map_house_ad do; otherwise the profile with the cleared stages is lost.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Map("map_start", cleared: 0),
        Map("map_region_1_meadow_shore", 21),
        Map("map_region_2_lotus_marsh", 57),
        Map("map_region_3_wafer_woods", 106),
        Map("map_region_4_jam_volcano", 157),
        Map("map_region_5_ice_cream_peaks", 206),
        Map("map_region_6_starlit_lake", 253),
        Map("map_end", 292),
        Map("map_scrolled_away", 6, game => ScrollTo(game, stage: 44)),
        Map("map_end_far_from_newest", 20, RestAtTheEnd),
        Map("map_gold_arrival", 6, GoldArrival),
        Map("map_development",
            6) with { Options = options => Player(options, 6) with { Launch = options.Launch with { Cheat = true } } },
        Map("map_timed_offers", 6, TimedOffers),
        Map("map_house_ad", 30) with
        {
            Options = options => Player(options, 30) with
            {
                Configure = settings => settings.Set("Ads.HouseAdButton", new JsonArray("https://example.com/another-game")),
            },
        },
        Map("map_stage_fixtures", 2, Fixtures),
        Map("map_star_chest", 6, game => OpenChest(game)),
        Map("map_star_chest_prizes", 6, game => OpenChest(game).Click("OpenChest").Wait(2)),
        Map("map_gold_box", 9, game => GoldBox(game).Wait(1.3f)),
        Map("map_gold_box_character", 59, game => GoldBox(game).Wait(1.3f)),
    ];

    /// <summary>
    /// The 3.1 seconds let the map settle before the extra step, so that step's own waits count
    /// from a map at rest.
    /// </summary>
    static Shot Map(string name, int cleared, Action<GameSession>? then = null) =>
        new(name, game =>
        {
            game.Loaded().UntilMap().Wait(3.1f);
            then?.Invoke(game);
        })
        {
            Options = options => Player(options, cleared),
        };

    static SessionOptions Player(SessionOptions options, int cleared) => options with
    {
        Profile = Road.ProfileAfter(cleared, () =>
        {
            // Stars repeat every seven stages by stage % 7: stage 4 gets 1, stage 6 gets 2, stage
            // 7 wraps to index 0 and gets 3. With cleared at 0 the loop saves nothing.
            int[] stars = [3, 3, 2, 3, 1, 3, 2];
            for (int stage = 1; stage <= cleared; stage++)
                GameManager.Instance.m_GameData.SSD_Save(stage, new SSD { BestStartCnt = stars[stage % stars.Length] });
            // Keeps the chest's star count between 0 and 6: 6 cleared stages give 6, while 21 give
            // 0.
            SecurityPrefs.SetInt(StoreKey.MyRewardStar, cleared % 7);
        }, options.Locale),
    };

    static void ScrollTo(GameSession game, int stage)
    {
        StageItemManager.Instance.ScrollToStage(stage, isSmooth: true);
        game.Wait(3);
    }

    /// <summary>Where a drag to the end of the list comes to rest, a little short of the farthest the list can go.</summary>
    static void RestAtTheEnd(GameSession game)
    {
        // The scroll goes to the last stage first; SnapScroll then pulls the list back to where it
        // rests, which needs the second wait.
        ScrollTo(game, MapRoute.Stages);
        StageItemManager.Instance.SnapScroll();
        game.Wait(2);
    }

    static void GoldArrival(GameSession game)
    {
        WorldMapUI.instance.GoldSetting(500);
        game.Wait(0.55f);
    }

    /// <summary>The free coin cooling down, and the two timed icons that the map otherwise keeps hidden.</summary>
    static void TimedOffers(GameSession game)
    {
        // Sets the offers by hand instead of waiting for their timers. The mission's time is
        // written last, after the wait, so nothing that runs in those three seconds can replace it
        // in the picture.
        var map = WorldMapUI.instance;
        map.VideoRewardResultSetting();
        map.VideoAdsRewardResult();
        map._BannerPurchaseObj.Active = false;
        map.supersaleicon.Active = map.missionicon.Active = true;
        map.saletimedisplay("23:59:10");
        game.Wait(3);
        map.missiontimedisplay("11:42:05");
    }

    static GameSession OpenChest(GameSession game) => game.Click("StarReward_Sprite").Wait(1);

    static GameSession GoldBox(GameSession game)
    {
        var banner = GoldBoxLayout.Banner(out var markers);
        UI_WorldMap.Instance.Node.With(banner);
        // Numbers the markers so that the last one is the current stage: with TotalnowStage at 9
        // and four markers, they run from 6 to 9. The last marker then plays the clear effect.
        int first = StageItemManager.Instance.TotalnowStage + 1 - markers.Count;
        for (int i = 0; i < markers.Count; i++)
        {
            markers[i].Init();
            markers[i].Setup(first + i, isCleared: true);
        }

        markers[^1].NewStageClearEffectSetting();
        banner.CheckGoldBoxReward(isClear: true, null, null);
        return game;
    }

    /// <summary>
    /// What no screen of the game shows: the free-standing button with a gateway and a gold box, and a button crumbling.
    /// </summary>
    static void Fixtures(GameSession game)
    {
        var (stages, item) = (StageItemManager.Instance, StageListLayout.LoneButton());
        WorldMapUI.instance.Node.With(item.At(150, -150));
        (item.StageNumber, item.NeedStar) = (19, 40);
        // This call takes no number, so StageNumber and NeedStar are filled in beforehand.
        item.StageNumberSetting();
        item.stagestarsetting(2);
        item.GateWaySetting(0);
        item.GoldBoxSetting();
        // Index 5 needs at least six buttons in the stage list.
        stages.BreakableStageSet(stages.TotalStageList[5].BGRoot, null);
        game.Wait(0.8f);
    }
}
