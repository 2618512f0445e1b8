/*
 * Opens the star reward box on the map, with stars or through a video, and checks that what the
 * player owns afterwards matches the prizes on show. The prizes are not fixed in advance, so
 * OwnedWithShownPrizes reads them from the open view and adds them to the present holdings. It has
 * to run after the chest has opened and before Collect, because the holdings must not yet include
 * the prizes. WithStars prepares the stored stars and reward row before the map loads.
 */
using Glintmere.Tests.Popups;
using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.WorldMap;

public class StarRewardTests
{
    const string MapBox = "StarReward_Sprite";

    /// <summary>
    /// Order matters: a sprite's position here is also its position in Owned, with gold first and
    /// the items after it.
    /// </summary>
    static readonly string[] PrizeSprites = ["gold_02", "hammer", "bomb", "thunder"];

    static UI_StarRewardPopup View => Layer.popup_list[PopupId.StarReward].GetInChildren<UI_StarRewardPopup>()!;

    static List<StarReward> Rows => TableDataManager.Instance.m_StarRewardlist;

    /// <summary>
    /// Builds a new array on each read, so a caller can keep it as a snapshot or change it without
    /// touching the save.
    /// </summary>
    static int[] Owned => [Saved.MyGold, .. Saved.MyItemCnt];

    static GameSession WithStars(int stars, int row = 0, bool videos = true) => OnMap(3, () =>
    {
        SecurityPrefs.SetInt(StoreKey.MyRewardStar, stars);
        SecurityPrefs.SetInt(StoreKey.MyRewardStarIndex, row);
    }, videos).Wait(4);

    static int[] OwnedWithShownPrizes()
    {
        int[] owned = Owned;
        // Two slots with the same picture add up. A sprite missing from PrizeSprites gives index
        // -1 and makes the test throw.
        foreach (var (picture, count) in View.Slots)
            owned[Array.IndexOf(PrizeSprites, picture.SpriteName)] += int.Parse(count.Text);
        return owned;
    }

    [Fact]
    public void The_box_pays_the_two_prizes_that_it_shows_however_often_open_is_pressed()
    {
        var game = WithStars(100).Click(MapBox).Wait(0.5f).Click("OpenChest")
            .Wait(0.8f).Click("OpenChest").Click("OpenChest").Wait(2);
        int[] expected = OwnedWithShownPrizes();
        // One draw must be logged although the chest was pressed three times.
        Assert.Single(game.LogLines, line => line.Message.StartsWith("RandomItem"));

        game.Press(Key.Escape).Click("Collect");
        Assert.False(View.IsShown);
        // Collecting takes the first row's price and moves on to the second, whose price becomes
        // the new target.
        Assert.Equal($"{100 - Rows[0].value}/{Rows[1].value}", UI_WorldMap.Instance.StarBox._StartCountLabel!.Text);

        // Reading the holdings after a relaunch shows that the prizes and the star payment were
        // saved.
        game.Relaunch();
        Assert.Equal(expected, Owned);
        Assert.Equal((100 - Rows[0].value, 1), (Saved.MyRewardStar, Saved.MyRewardStarIndex));
    }

    [Fact]
    public void One_star_short_it_stays_shut()
    {
        var game = WithStars(0);
        // The price comes from the table, so the test stays exactly one star short if the table
        // changes.
        Saved.MyRewardStar = Rows[0].value - 1;
        game.Click(MapBox).Wait(0.5f);

        Assert.False(View.IsShown);
    }

    [Fact]
    public void A_video_doubles_both_prizes_once_and_the_last_row_repeats()
    {
        var game = WithStars(100, row: 99).Click(MapBox).Wait(0.5f).Click("OpenChest").Wait(2);
        // Twice after minus before equals before plus two prizes: holding 10 with a prize of 5
        // gives 2 * 15 - 10 = 20.
        int[] doubled = [.. OwnedWithShownPrizes().Zip(Owned, (after, before) => 2 * after - before)];

        game.Click("DoublePrizes").WatchVideo();
        Assert.Null(GameSession.Reachable("DoublePrizes"));
        game.Click("Collect");

        Assert.Equal(doubled, Owned);
        // The stored row 99 lies past the table, so the last row's price is charged and the index
        // ends on that row.
        Assert.Equal((100 - Rows[^1].value, Rows.Count - 1), (Saved.MyRewardStar, Saved.MyRewardStarIndex));
    }

    [Fact]
    public void Without_a_video_the_notice_shows_over_the_box_and_the_prizes_stay()
    {
        var game = WithStars(100, videos: false).Click(MapBox).Wait(0.5f).Click("OpenChest").Wait(2);
        int[] expected = OwnedWithShownPrizes();

        // With no video to watch, the notice must close and leave Collect usable, paying the
        // prizes once.
        game.Click("DoublePrizes").UntilPopup(PopupId.Notice).Click("Close").UntilNoPopup().Click("Collect");
        Assert.Equal(expected, Owned);
    }

    [Fact]
    public void The_box_is_named_for_what_opened_it_stars_or_a_video()
    {
        var game = WithStars(100);
        var box = new StarRewardBox();
        var names = new List<string>();
        // The video opening sits between two star openings, so a title left over from the previous
        // one would be noticed.
        foreach (var open in new Action[] { () => game.Click(MapBox), () => box.OnClickReward(isAD: true), () => game.Click(MapBox) })
        {
            open();
            game.Wait(0.5f);
            names.Add(View.Title.Text!.Text);

            // A tap at once would be the second of a double tap, which the box's place holds back.
            game.Click("OpenChest").Wait(2).Click("Collect").Wait(0.5f);
        }

        Assert.Equal(["Star Chest", "Surprise", "Star Chest"], names);
    }

    [Fact]
    public void The_ad_variant_costs_no_stars_and_calls_back_once()
    {
        var game = WithStars(2);
        int calls = 0;
        var box = new StarRewardBox { _EndADRewardCallback = () => calls++ };
        // Both rounds must pay their prizes, yet the callback total stays at 1, and the two stars
        // and row 0 remain untouched.
        for (int i = 0; i < 2; i++)
        {
            box.Init(isADReward: true);
            box.OnClickReward(isAD: true);
            game.Wait(0.5f).Click("OpenChest").Wait(2);
            int[] expected = OwnedWithShownPrizes();
            game.Click("Collect");
            Assert.Equal(expected, Owned);
        }

        Assert.Equal((1, 2, 0), (calls, Saved.MyRewardStar, Saved.MyRewardStarIndex));
    }
}
