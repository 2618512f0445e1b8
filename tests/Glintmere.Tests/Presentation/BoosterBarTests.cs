namespace Glintmere.Tests.Presentation;

public class BoosterBarTests
{
    const string Hammer = UI_ThreeMatch.HammerButton, Bomb = UI_ThreeMatch.BombButton, Lightning = UI_ThreeMatch.LightningButton;

    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    static List<int> Stock => GameManager.Instance.m_GameData.MyItemCnt;

    static TestGame AtStage(int number, string rows = "RR.R")
    {
        var game = TestGame.WithBoard(rows);
        Stock[0] = Stock[1] = Stock[2] = 2;
        game.Board.Start(StageSketch.Draw(rows), number).UntilRest();
        return game;
    }

    static string[] Raised() =>
        [.. new[] { Hammer, Bomb, Lightning }.Where(name => Hud.Node.Find(name)!.GetInChildren<Image>()!.Order > UI_ThreeMatch.BlockerOrder)];

    [Theory]
    [InlineData(Hammer, 0)]
    [InlineData(Bomb, 1)]
    [InlineData(Lightning, 2)]
    public void A_booster_is_stored_as_spent_at_the_tap_holds_the_board_and_costs_no_move(string button, int index)
    {
        using var game = AtStage(20);
        game.Session.Click(button);
        game.Tap(4, 4);
        Assert.Equal(1, SecurityPrefs.GetInt(StoreKey.MyItem(index), -1));

        game.Session.Click(button);
        game.Tap(6, 6).Drag((3, 0), (2, 0)).AssertSound();
        Assert.Equal((1, 1, 20), (Stock[index], Hud.CashUseCnt[index], game.MovesLeft));
        Assert.True(game.Match.GameScore > 0);
    }

    [Theory]
    [InlineData(Hammer, 0)]
    [InlineData(Lightning, 2)]
    public void A_spent_booster_stays_spent_after_the_app_is_restarted(string button, int index)
    {
        using var game = AtStage(20);
        GameManager.Instance.m_GameData.AddBooster(index, 5);
        game.Session.Click(button);
        game.Tap(4, 4).UntilRest();
        SecurityPrefs.Save();

        BoardSession.Boot(new GameSession(new SessionOptions { Profile = game.Session.Profile }));
        Assert.Equal(6, Stock[index]);
    }

    [Fact]
    public void Only_the_selected_button_is_raised_and_a_second_press_lowers_it()
    {
        using var game = AtStage(15);
        game.Session.Click(Hammer).Click(Bomb).Click(Lightning);
        Assert.Equal(CashItem.Bomb, Hud.SelectCashItem);
        Assert.Equal([Bomb], Raised());

        game.Session.Click(Bomb);
        Assert.Empty(Raised());
        Assert.Equal((false, TouchState.Switching), (Hud.UI_Block.Active, game.Match.m_TouchState));
    }

    [Fact]
    public void A_press_on_a_locked_booster_keeps_the_selected_one_and_its_button()
    {
        using var game = AtStage(10);
        game.Session.Click(Hammer).Click(Bomb);
        Assert.Equal((CashItem.Hammer, Hammer), (Hud.SelectCashItem, Hud.SelectCashItemObject?.Name));

        game.Session.Click(Hud.SelectCashItemObject!);
        Assert.Equal((CashItem.None, 0), (Hud.SelectCashItem, Raised().Length));
    }

    [Fact]
    public void A_booster_is_new_in_the_stage_that_unlocks_it_until_it_has_been_selected()
    {
        using var game = AtStage(15);
        Assert.Equal([false, true, false], Hud.List_CashItemUnLockEffect.Select(effect => effect.Active));

        game.Session.Click(Bomb);
        game.Board.Start(StageSketch.Blank(), 15);
        Assert.False(Hud.List_CashItemUnLockEffect[1].Active);
        Assert.True(SecurityPrefs.GetBool(StoreKey.ItemTutorial(2), false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retry_forgets_a_booster_that_was_selected_or_in_mid_swing(bool tapped)
    {
        using var game = AtStage(20);
        game.Session.Click(Bomb);
        if (tapped)
            game.Tap(4, 4);

        game.Board.Start(StageSketch.Draw("RR.R"), 20).UntilRest();
        game.Wait(2);
        Assert.Empty(Raised());
        Assert.Equal((0, 0), (game.Match.GameScore, Hud.CashUseCnt[1]));

        game.Drag((3, 0), (2, 0)).UntilBurstEnds();
        Assert.Equal((19, tapped ? 1 : 2), (game.MovesLeft, Stock[1]));
    }

    [Fact]
    public void Lightning_is_not_spent_on_a_piece_without_a_colour()
    {
        using var game = AtStage(20, "*");
        game.Session.Click(Lightning);
        game.Tap(0, 0);
        Assert.Equal((CashItem.Lightning, 2), (Hud.SelectCashItem, Stock[2]));
    }
}
