/*
 * Plays through the three boosters of the match screen: selecting one by its button, spending it
 * with a tap on the board, storing the stock, and what a lock or a retry does to the selection.
 * AtStage puts up a board under a stage number, which decides the boosters that can be selected,
 * and hands out two of each. The tests then click, tap or drag and read the result from the HUD,
 * the stock list and the stored preferences. Hud and Stock go through static instances, so a game
 * has to be started before either is used.
 */
namespace Glintmere.Tests.Presentation;

public class BoosterBarTests
{
    const string Hammer = UI_ThreeMatch.HammerButton, Bomb = UI_ThreeMatch.BombButton, Lightning = UI_ThreeMatch.LightningButton;

    static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    /// <summary>
    /// Looked up anew at each use, so after a restart inside a test it gives the new session's
    /// list.
    /// </summary>
    static List<int> Stock => GameManager.Instance.m_GameData.MyItemCnt;

    static TestGame AtStage(int number, string rows = "RR.R")
    {
        var game = TestGame.WithBoard(rows);
        // Filled before the numbered start, so the stage under test begins with two of each
        // booster.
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
        // Read straight after the tap, without waiting for the board to rest: 2 - 1 = 1 has to be
        // stored by then. The fallback of -1 would show up a missing key.
        Assert.Equal(1, SecurityPrefs.GetInt(StoreKey.MyItem(index), -1));

        // This press, tap and swap arrive while the first booster is still at work and must have
        // no effect. The swap would otherwise make a match and take the moves from 20 to 19.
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
        // The stock goes 2 + 5 = 7, and the tap brings it to 6, which the new session has to load
        // from the same profile.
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
        // Lightning is still locked in stage 15, so the last press leaves the bomb selected.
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
        // The bomb is at index 1 in the effect list, but its stored flag goes by the number 2.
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
        // Long enough for a swing begun before the retry to land, if it had survived; it would
        // then have scored.
        game.Wait(2);
        Assert.Empty(Raised());
        Assert.Equal((0, 0), (game.Match.GameScore, Hud.CashUseCnt[1]));

        game.Drag((3, 0), (2, 0)).UntilBurstEnds();
        // The swap costs a move again (20 to 19), so the tap no longer belongs to a booster. A
        // bomb that was tapped stays spent, one that was only selected does not.
        Assert.Equal((19, tapped ? 1 : 2), (game.MovesLeft, Stock[1]));
    }

    // The finger bobs; it is seen at both ends of its bob, on a full board, on one whose top row and top left corner are holes,
    // and on one whose top row has a single cell.
    [Theory]
    [InlineData(Hammer, "RR.R", 1, 0)]
    [InlineData(Bomb, "RR.R", 1, 0)]
    [InlineData(Lightning, "RR.R", 1, 0)]
    [InlineData(Hammer, "######### / ##RR.R", 3, 1)]
    [InlineData(Bomb, "#####R###", 5, 0)]
    public void The_finger_of_a_selected_booster_taps_a_cell_of_the_top_row_in_use(string button, string rows, int x, int y)
    {
        // The expected cell is the second one in use, or the only one: with columns 0 and 1 as
        // holes it is 3, and with a lone cell at column 5 it is 5.
        using var game = AtStage(20, rows);
        game.Session.Click(button);
        var finger = Hud.UI_Block.GetAllInChildren<Image>().Single(image => image.SpriteName == "tutorial_finger");
        var (centre, corner) = (BoardSession.ScreenPositionOf(game.Cell(x, y)), CornerOf(game.Cell(x, y)));

        for (int moment = 0; moment < 4; moment++)
        {
            var tip = TipOf(finger);
            Assert.True(Vector2.Abs(tip - centre) is { X: var across, Y: var up } && across < corner.X && up < corner.Y,
                $"The finger's tip is at {tip:0}, and the cell spans {centre - corner:0} to {centre + corner:0}.");
            game.Wait(0.23f);
        }
    }

    static Vector2 TipOf(Image finger)
    {
        // FingerTip is a fraction of the picture, like the pivot, so their difference times the
        // size is the tip's offset from the node.
        var local = (TutorialLayout.FingerTip - finger.Pivot) * finger.Size;
        return finger.Node.SeeingCamera!.WorldToScreen(finger.Node.LocalToWorld(new Vector3(local, 0)));
    }

    // Half a cell across and up, on the screen.
    static Vector2 CornerOf(Board cell)
    {
        var half = new Vector3(MatchDefine.BoardWidth, MatchDefine.BoardHeight, 0) / 2;
        var camera = GameManager.Instance.MatchCamera;
        // Subtracting two projected points cancels the camera's position, and Abs drops the
        // direction of the screen's axes. The factor 0.9 keeps the tip off the outer tenth of the
        // half cell.
        return Vector2.Abs(camera.WorldToScreen(cell.GetBoardPos + half) - camera.WorldToScreen(cell.GetBoardPos)) * 0.9f;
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
