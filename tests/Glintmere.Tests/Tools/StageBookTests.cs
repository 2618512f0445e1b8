/*
 * Tests the stage book, which turns written drafts into stage files, and the stages that it ships.
 * Two tests build small books in a memory folder, where each new StageBook over that folder stands
 * for a later run that knows only what was stored. The rest compile stages from one opened book
 * and check them as data or play them.
 */
using System.Text.RegularExpressions;

namespace Glintmere.Tests.Tools;

public sealed class StageBookTests
{
    static readonly StageBook Book = StageBook.Open();

    [Fact]
    public void A_changed_draft_or_a_changed_file_makes_the_file_stale()
    {
        // Starts from a folder whose files are up to date, so that what is stale later comes from
        // the two writes alone.
        var folder = new MemoryFolder();
        string draft = $"stage 1: Plain\ncolors RYGB\ngoal Red 20\n{string.Concat(Enumerable.Repeat("    . . . . . . . . .\n", 9))}";
        folder.Write("authoring/stages/a.stages", draft);
        var book = new StageBook(folder);
        book.Record(new StageTuning(1, 20, 100, 200, 300, 40, 40, 400));
        book.WriteFiles();
        Assert.Empty(new StageBook(folder).StaleFiles());

        // The first write alters the draft, so the file made from it no longer agrees; the second
        // alters a made file while its sources stay the same.
        folder.Write("authoring/stages/a.stages", draft.Replace("Red 20", "Red 25"));
        folder.Write("resources/Stage/World/WorldData.txt", "{}");

        Assert.Equal(["resources/Stage/1.txt", "resources/Stage/World/WorldData.txt"], new StageBook(folder).StaleFiles().Select(file => file.Path));
    }

    [Fact]
    public void The_stages_command_refuses_a_stage_that_the_lint_refuses_and_writes_nothing()
    {
        var folder = new MemoryFolder();
        // One row of cages and eight open rows make up the nine rows of the board.
        string pen = $"stage 1: Pen\ncolors RYGB\ngoal Red 20\n    i i i i i i i i i\n{string.Concat(Enumerable.Repeat("    . . . . . . . . .\n", 8))}";
        folder.Write("authoring/stages/a.stages", pen);
        new StageBook(folder).Record(new StageTuning(1, 20, 100, 200, 300, 40, 40, 400));
        var terminal = new StringWriter();
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // if a run throws.
        var before = Console.Error;
        Console.SetError(terminal);
        int written, checkedBefore, checkedAfter;
        bool wroteAny;
        try
        {
            written = StagesCommand.Run(new([]), new StageBook(folder));
            // Must be read before WriteFiles below, which puts files under resources itself.
            wroteAny = folder.List("resources").Count > 0;
            checkedBefore = StagesCommand.Run(new(["--check"]), new StageBook(folder));

            // Files written by hand, as they were before the command ran the lint, pass every other check.
            new StageBook(folder).WriteFiles();
            checkedAfter = StagesCommand.Run(new(["--check"]), new StageBook(folder));
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Equal((1, false, 1, 1), (written, wroteAny, checkedBefore, checkedAfter));
        // One message for each of the three runs. The dot does not match a line break, so each
        // match lies within a single line.
        Assert.Equal(3, Regex.Matches($"{terminal}", @"Stage 1 \(Pen\): Until a blocker breaks, .* ice cage \(0, 0\)").Count);
    }

    [Theory]
    [InlineData(1, ItemType.None)]
    [InlineData(2, ItemType.Line_Y)]
    [InlineData(3, ItemType.Butterfly)]
    [InlineData(4, ItemType.Bomb)]
    [InlineData(5, ItemType.Line_C)]
    [InlineData(6, ItemType.Rainbow)]
    public void The_swap_that_a_lesson_prepares_earns_its_piece_whatever_the_random_pieces_are(int number, ItemType earned)
    {
        // Twelve seeds vary the random pieces, while the prepared swap stays the same.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var game = TestGame.WithStage(Book.Compile(number), seed);
            // A score above 0 would mean that something had burst before the swap.
            Assert.Equal(0, game.Match.GameScore);
            game.Drag((4, 3), (4, 4)).UntilBurstEnds();
            var specials = game.Match.m_ListBoard.Select(cell => cell.m_Item?.m_ItemType ?? ItemType.None);
            // Throws if more than one special piece stands on the board. The first lesson expects
            // None, so there any special piece fails the test.
            Assert.Equal(earned, specials.SingleOrDefault(type => type > ItemType.Normal, ItemType.None));
        }
    }

    [Fact]
    public void Every_kind_of_piece_panel_and_goal_has_a_stage()
    {
        var stages = StageBook.ShippedNumbers.Select(Book.Compile).ToList();
        var panels = stages.SelectMany(stage => stage.panels).SelectMany(cell => cell.listinfo);

        // Exact equality works both ways: it fails if another type is missing, and also if a stage
        // starts to use CondItem_Last. The goal check below treats None in the same way.
        Assert.Equal([ItemType.CondItem_Last], Enum.GetValues<ItemType>().Except(stages.SelectMany(stage => stage.items)));
        Assert.Empty(Enum.GetValues<PanelType>().Except(panels.Select(layer => layer.paneltype)));
        Assert.Equal([MissionKind.None], Enum.GetValues<MissionKind>().Except(stages.SelectMany(stage => stage.missionInfo).Select(goal => goal.kind)));
    }

    [Fact]
    public void Neighbours_differ_in_shape_and_goal_and_a_breather_follows_each_hard_stage()
    {
        // Stops one short of the last map stage, since each step also compiles number + 1.
        Assert.All(Enumerable.Range(1, StageBook.MapStages - 1), number =>
        {
            var (stage, next) = (Book.Compile(number), Book.Compile(number + 1));
            Assert.NotEqual(Holes(stage), Holes(next));
            // The kinds are compared in order, so the same goals listed in another order count as
            // different.
            Assert.NotEqual(stage.missionInfo.Select(goal => goal.kind), next.missionInfo.Select(goal => goal.kind));
            // Reads as "if hard, then the next is at most easy", and relies on Pace being declared
            // from easier to harder.
            Assert.True(Book.Drafts[number].Pace != Pace.Hard || Book.Drafts[number + 1].Pace <= Pace.Easy);
        });

        // A hole is a cell whose first layer is Default_Empty; the layers above it are not looked
        // at.
        static IEnumerable<bool> Holes(Stage stage) => stage.panels.Select(cell => cell.listinfo[0].paneltype == PanelType.Default_Empty);
    }

    [Fact]
    public void The_bot_reaches_the_highest_score_and_combo_achievements()
    {
        using var game = TestGame.WithStage(Book.Compile(6).Goal(MissionType.OrderN, MissionKind.Red, 999));
        int longestCombo = 0;
        // Samples the combo at every step and keeps the highest, as the count may have fallen
        // again by the end of the game.
        game.Session.StepApp += () => longestCombo = Math.Max(longestCombo, game.Match.ComboCnt);

        new Bot(game.Board, new GreedyPolicy(1)).PlayOut();

        Assert.InRange(Highest(AchievementType.Combo), 1, longestCombo);
        // The score is held against the best recorded for any stage, not against the game just
        // played.
        Assert.InRange(Highest(AchievementType.Score), 1, Book.Tunings.Values.Max(tuning => tuning.BestScore));

        static int Highest(AchievementType type) =>
            TableDataManager.Instance.m_achivement.Where(row => row.type == type).Max(row => row.value);
    }
}
