/*
 * Covers single pieces and the rules that feed them to the board: templates and sprites, time
 * bombs, breaking beside a match, spawning, random colours and falling. Some tests play a move on
 * a sketched board and read goals or the outcome. Others call a piece, a cell or a SpawnWindow
 * directly, to reach a moment or a count that play would seldom give. The last two step in while
 * the board is still moving, so the order of their calls matters.
 */
namespace Glintmere.Tests;

public sealed class PieceTests
{
    [Fact]
    public void Every_kind_has_a_template_whose_sprites_exist()
    {
        using var game = TestGame.WithBoard(".");
        Assert.Equal(Enum.GetValues<PanelType>().Order(), PanelManager.Instance.Dic_PanelInfo.Keys.Order());
        // These two item types are expected to have no template. A new item type without one makes
        // the list longer and fails here.
        var missing = Enum.GetValues<ItemType>().Except(ItemManager.Instance.List_Item.Keys);
        Assert.Equal([ItemType.None, ItemType.CondItem_Last], missing.Order());

        var samples = ItemManager.Instance.List_Item.Values.Select(template => (Component)template.Sample.Get<Item>()!)
            .Concat(PanelManager.Instance.Dic_PanelInfo.Values);
        // Sprite names are found by reflection: the contents of each public string[] or string[][]
        // field are taken as names. A public field of those types that holds other text would fail
        // the test.
        var names = samples.SelectMany(sample => sample.GetType().GetFields().Select(field => field.GetValue(sample)))
            .SelectMany(value => value switch { string[] list => list, string[][] lists => lists.SelectMany(list => list), _ => [] });
        Assert.All(names.Distinct(), name => Assert.NotNull(App.Art.Find(name)));
    }

    [Fact]
    public void A_time_bomb_at_zero_fails_the_stage()
    {
        // The bomb starts at 1, so a single move brings it to zero.
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage =>
            stage.WithoutRefill().Put(4, 4, ItemType.TimeBomb, ColorType.GREEN).TimeBomb_FirstCount = 1);
        game.Drag((3, 0), (2, 0)).UntilRest();
        Assert.Equal((MatchState.GameFail, FailType.TimeBombOver), (game.Match.m_MatchState, MissionManager.Instance.m_FailType));
    }

    [Fact]
    public void Donuts_and_spirals_break_beside_a_match()
    {
        // The donut at (0, 1) and the spiral at (1, 1) lie directly below the match. The donut at
        // (6, 6) touches nothing, so one of the two donuts must still be owed.
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage => stage.WithoutRefill()
            .Put(0, 1, ItemType.Donut).Put(1, 1, ItemType.Spiral).Put(6, 6, ItemType.Donut)
            .Goal(MissionType.OrderN, MissionKind.Donut, 2).AlsoGoal(MissionType.OrderN, MissionKind.Spiral));
        Assert.Equal((1, 0), (game.SpendMove().GoalLeft(MissionKind.Donut), game.GoalLeft(MissionKind.Spiral)));
    }

    [Fact]
    public void A_spawn_window_opens_after_its_interval_and_ignores_its_quota_below_the_minimum()
    {
        var window = new SpawnWindow();
        int SpawnsInNextMove(int live)
        {
            window.CountMove();
            int spawned = 0;
            // The number already spawned is added to the live count on each try, so the limits
            // apply within a move too.
            while (window.TryTake(live + spawned, minExist: 3, maxExist: 6, stageInterval: 2, stageSpawnCnt: 2))
                spawned++;
            return spawned;
        }

        // The window opens on the second move. With 0 live it fills up to the minimum of 3, past
        // the quota of 2; with 3 live it gives the quota; with 5 live the maximum of 6 leaves room
        // for one. At 6 live the eighth move takes nothing, and the ninth, with 4 live, can still
        // take 2. The moves share one window, so their order matters.
        Assert.Equal([0, 3, 0, 2, 0, 1, 0, 0, 2], new[] { 0, 0, 3, 3, 5, 5, 6, 6, 4 }.Select(SpawnsInNextMove));
    }

    [Fact]
    public void The_crazy_colour_is_rare_and_a_single_colour_ends_the_search_for_another()
    {
        using var game = TestGame.WithBoard("R");
        game.Match.m_CrazyColorProb = 3;
        // The range is 3.7 to 6.3 percent of the 6000 draws, centred on 300, wide enough for
        // chance.
        Assert.InRange(Draws(includeCrazy: true), 220, 380);
        Assert.Equal(0, Draws(includeCrazy: false));

        game.Match.m_CrazyColorProb = 0;
        // With red as the sole colour left there is no other to find, so the call has to return
        // with the piece still red.
        game.Match.m_AppearColor.RemoveAll(color => color != ColorType.RED);
        game.Cell(0, 0).m_Item!.SetColorRandomOther();
        Assert.Equal(ColorType.RED, game.ColorAt(0, 0));

        static int Draws(bool includeCrazy) =>
            Enumerable.Range(0, 6000).Count(_ => Item.GetColorRandom(includeCrazy) == ColorType.ORANGE);
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 13)]
    public void A_fall_takes_its_accelerated_frames_or_none_when_there_is_nothing_to_move(bool active, int cells, int frames)
    {
        using var game = TestGame.WithBoard(".");
        var piece = game.Cell(0, 0).CreateItem(ItemType.Normal, ColorType.RED);
        piece.Node.Active = active;
        // If the callback never ran, landed would stay at -1 and the difference would be negative,
        // so even the cases of 0 frames prove that it was called.
        long start = App.Clock.Frame, landed = -1;
        piece.DropAnim(game.Cell(0, cells).GetBoardPos, false, false, game.Cell(0, cells), () => landed = App.Clock.Frame, DROP_DIR.U);
        game.Wait(1);
        Assert.Equal(frames, landed - start);
    }

    [Fact]
    public void A_piece_replaced_while_it_grows_in_takes_its_fall_with_it()
    {
        using var game = TestGame.WithBoard(".");
        game.Cell(0, 0).Brust(false, 0, true, false, ItemType.None);
        // The new piece must be caught while it grows in, since replacing it later would not touch
        // this case.
        game.Session.Until(() => game.Cell(0, 0).m_Item is { m_CreateAnim: true });
        game.Cell(0, 0).GenItem(ItemType.Donut, ColorType.None);
        game.Cell(5, 5).GenItem(ItemType.Normal, ColorType.RED);
        game.AssertSound();
    }

    [Fact]
    public void A_release_while_the_board_is_busy_still_closes_the_press()
    {
        using var game = TestGame.WithBoard(PieceActions.MoveOnTop, stage => stage.WithoutRefill());
        var pressed = BoardSession.ScreenPositionOf(game.Cell(5, 5));
        game.Session.Send(new InputEvent.Press(pressed));
        // Clearing a cell between press and release makes the board busy just when the release
        // arrives. If the press stayed open, the move below could not be made and 19 would not be
        // reached.
        game.Cell(8, 0).Brust(false, 0, true, false, ItemType.None);
        game.Session.Send(new InputEvent.Release(pressed));
        Assert.Equal(19, game.UntilRest().SpendMove().MovesLeft);
    }
}
