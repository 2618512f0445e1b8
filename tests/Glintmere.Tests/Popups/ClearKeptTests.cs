using static Glintmere.Tests.Popups.Player;

namespace Glintmere.Tests.Popups;

/// <summary>A won stage against the app ending in the seconds between its goals being met and its result.</summary>
public sealed class ClearKeptTests : IDisposable
{
    const int Cleared = 2;
    const int Stage = Cleared + 1;

    readonly TemporaryProfile played = new(), killed = new();

    public void Dispose()
    {
        played.Dispose();
        killed.Dispose();
    }

    [Fact]
    public void A_kill_in_bonus_time_keeps_the_clear_and_its_star_and_the_result_pays_only_the_stars_that_bonus_time_added()
    {
        var (game, gold) = IntoBonusTime();
        CopyFiles(new DiskFolder(played.Path), new DiskFolder(killed.Path));

        Match.GameScore = (int)Match.m_CSD.scoreStar3;
        game.UntilPopup(PopupId.Result).Wait(4);
        int allStarGold = Price(7) + Price(8) + Price(9);
        Assert.Equal((gold + allStarGold, Cleared + 3, 3), (Saved.MyGold, Saved.MyStar, Saved.MyRewardStar));
        Assert.Equal($"+{allStarGold}", Result.rewardgold.Text);
        Assert.StartsWith("3/", Result._StarRewardBox._StartCountLabel!.Text);

        Relaunch(played);
        Assert.Equal((gold + allStarGold, Cleared + 3, Stage), (Saved.MyGold, Saved.MyStar, Stages.TotalnowStage));
        Relaunch(killed);
        Assert.Equal((gold + Price(7), Cleared + 1, 1, Stage), (Saved.MyGold, Saved.MyStar, Saved.GetBestStarCount(Stage), Stages.TotalnowStage));
    }

    [Fact]
    public void A_close_in_bonus_time_keeps_the_clear()
    {
        var (game, gold) = IntoBonusTime();
        game.Wait(1);
        App.Quit();

        Relaunch(played);
        Assert.Equal((gold + Price(7), Cleared + 1, Stage), (Saved.MyGold, Saved.MyStar, Stages.TotalnowStage));
    }

    [Fact]
    public void A_stage_won_under_the_pause_popup_and_then_quit_is_shown_cleared_on_the_map()
    {
        // A return to the app during the winning move's cascade opens the pause popup while the board still moves.
        var (game, gold) = WinningMove();
        game.ReturnDuringTheMove()
            .Until(() => Match.m_MatchState == MatchState.BonusTime && GameSession.Reachable(nameof(PausePop.QuitClick)) != null);
        game.Click(nameof(PausePop.QuitClick)).UntilMap().Wait(2);

        Assert.Null(Ledger.MapFault());
        Assert.Equal((gold + Price(7), Cleared + 1, 1, Stage), (Saved.MyGold, Saved.MyStar, Saved.GetBestStarCount(Stage), Stages.TotalnowStage));
        Relaunch(played);
        Assert.Equal((gold + Price(7), Cleared + 1, Stage), (Saved.MyGold, Saved.MyStar, Stages.TotalnowStage));
    }

    /// <summary>
    /// A retry from the pause popup that a return to the app opened during the winning move: goals met before the press made a clear
    /// that the map shows once the new play is left; goals met while the popup closes win nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_retry_from_the_pause_shows_a_clear_made_before_it_on_the_map_and_wins_nothing_after_it(bool goalsFirst, int won)
    {
        var (game, gold) = WinningMove();
        game.ReturnDuringTheMove(holdTurn: !goalsFirst).Until(() =>
            (!goalsFirst || Match.m_MatchState == MatchState.BonusTime) && GameSession.Reachable(nameof(PausePop.moveToGameinfo)) != null);
        game.Click(nameof(PausePop.moveToGameinfo));
        Match.ReleaseBoard();
        bool metAfterThePress = false;
        game.Until(() =>
        {
            metAfterThePress |= !goalsFirst && Match.m_MatchState == MatchState.BonusTime;
            return Layer.Top == PopupId.Goals;
        });
        Assert.Equal(!goalsFirst, metAfterThePress);

        game.BeginPlay().Press(Key.Escape).UntilPopup(PopupId.Pause).Click(nameof(PausePop.QuitClick)).UntilMap().Wait(2);

        Assert.Null(Ledger.MapFault());
        Assert.Equal((gold + won * Price(7), Cleared + won, won), (Saved.MyGold, Saved.MyStar, Saved.GetBestStarCount(Stage)));
        Assert.Equal((Cleared + won, won), (Stages.TotalnowStage, Stages.StageDataList[Stage - 1].AcquiredStar));
        Relaunch(played);
        Assert.Equal((gold + won * Price(7), Cleared + won, Cleared + won), (Saved.MyGold, Saved.MyStar, Stages.TotalnowStage));
    }

    [Fact]
    public void A_new_player_killed_on_the_first_clear_goes_on_into_the_second_stage_and_its_stars_land_on_it()
    {
        var game = new GameSession(new() { Profile = new DiskFolder(played.Path) }).Loaded().BeginPlay();
        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        new BoardSession(game).Play(new GreedyPolicy(seed: 1).Choose(new BoardView()));
        game.UntilPopup(PopupId.StageClear);
        CopyFiles(new DiskFolder(played.Path), new DiskFolder(killed.Path));

        var relaunched = new GameSession(new() { Profile = new DiskFolder(killed.Path) }).Loaded().BeginPlay();
        relaunched.Win(stars: 2).UntilPopup(PopupId.Result);
        Assert.Equal((2, $"{TextId.Of(TextId.Stage)} 2"), (Match.m_StageIndex, Result.titletxt.Text));

        relaunched.Wait(4).Click("Close").UntilMap().Wait(2);
        Assert.Null(Ledger.MapFault());
        Assert.Equal([1, 2, 0], Stages.StageDataList.Take(3).Select(stage => stage.AcquiredStar));
    }

    /// <summary>Plays the newest stage to its goals with a score of one star, on a player's folder on disk.</summary>
    (GameSession Game, int Gold) IntoBonusTime()
    {
        var (game, gold) = WinningMove();
        game.Until(() => Match.m_MatchState == MatchState.BonusTime);
        return (game, gold);
    }

    /// <summary>Makes a move that meets the newest stage's goals with a score of one star, on a player's folder on disk.</summary>
    (GameSession Game, int Gold) WinningMove()
    {
        var profile = new DiskFolder(played.Path);
        CopyFiles(Road.ProfileAfter(Cleared), profile);

        var game = new GameSession(new() { Profile = profile }).Loaded().UntilMap();
        int gold = Saved.MyGold;
        Stages.StartCurLevelStage();
        game.BeginPlay();
        (Match.m_CSD.scoreStar2, Match.m_CSD.scoreStar3) = (1_000_000, 2_000_000);
        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        new BoardSession(game).Play(new GreedyPolicy(seed: 1).Choose(new BoardView()));
        return (game, gold);
    }

    static void Relaunch(TemporaryProfile profile) => new GameSession(new() { Profile = new DiskFolder(profile.Path) }).Loaded().UntilMap();

    /// <summary>Copied from the disk, the files are what a kill at that moment leaves behind.</summary>
    static void CopyFiles(IFolder from, IFolder to)
    {
        foreach (string file in from.List(""))
            to.WriteBytes(file, from.ReadBytes(file)!);
    }
}
