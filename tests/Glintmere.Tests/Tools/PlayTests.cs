/*
 * Tests the play command and the bot behind it. The command tests go through Play, which runs the
 * command on a temporary stage file and returns its exit code and printed lines; the mix test
 * calls the command directly, as it needs no such file. The others build boards in code to compare
 * two policies, to see that the bot reports a spoilt board, and to check the random mixes that the
 * command can play. Seeds fix each game, so results can be compared exactly.
 */
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tests.Tools;

public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has a file of its own, which
    /// Dispose deletes.
    /// </summary>
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void The_command_traces_every_rest_and_a_seed_replays_its_game_alone_or_after_others()
    {
        var stage = StageSketch.Draw("R#").Lay(0, 0, PanelType.Wafer_floor);
        stage.limit_Move = 3;
        File.WriteAllText(file, DataManager.ToText(stage));

        var (code, both) = Play("--seeds 1-2 --trace --policy random");
        var (_, second) = Play("--seeds 2 --trace --policy random");

        Assert.Equal((0, 8), (code, both.Length));
        Assert.Equal(both[4..7], second[..3]);
        // The third rest must differ between the seeds, or the seed would have no say in the game.
        Assert.NotEqual(both[2], both[6]);
        Assert.StartsWith(
            """{"move":0,"moves_left":3,"score":0,"cells":[{"item":"Normal","color":"RED","panels":["Default_Full","Wafer_floor"]},{"item":"None",""",
            both[0]);
        var result = JsonDocument.Parse(both[7]).RootElement;
        Assert.Equal("2 fail 3 0 0",
            string.Join(' ', "seed outcome moves_used moves_left stars".Split(' ').Select(name => result.GetProperty(name))));
    }

    [Theory]
    [InlineData("not a stage")]
    [InlineData("{}")]
    [InlineData("""{"items":[]}""")]
    public void A_broken_file_is_rejected_with_a_reason(string text)
    {
        File.WriteAllText(file, text);
        var (code, lines) = Play("--seeds 1");
        Assert.Equal(1, code);
        // Single also demands that the rejection is the only line printed.
        Assert.Contains("\"outcome\":\"rejected\",\"reason\":", Assert.Single(lines));
    }

    [Theory]
    [InlineData(MissionType.OrderN, MissionKind.Red, 40, PanelType.Wafer_floor)]
    [InlineData(MissionType.OrderS, MissionKind.Line_Line, 1, PanelType.Wafer_floor)]
    [InlineData(MissionType.Wafer, MissionKind.Wafer, 0, PanelType.Wafer_floor)]
    [InlineData(MissionType.Jam, MissionKind.Jam, 0, PanelType.Jam)]
    [InlineData(MissionType.Food, MissionKind.StrawberryCake, 2, PanelType.FoodArrive)]
    public void The_greedy_bot_beats_the_random_one(MissionType type, MissionKind kind, int count, PanelType bottomRow)
    {
        // Adds up the moves used over seeds 1 to 6. A failed game counts with the moves it spent,
        // so a policy that never reaches the goal gets a high total rather than dropping out.
        int MovesOf(Func<int, IPolicy> policy) => Enumerable.Range(1, 6).Sum(seed =>
        {
            // The stage is built anew for each seed, so that no game starts from what another left
            // behind.
            var stage = StageSketch.Blank().Goal(type, kind, count);
            (stage.limit_Move, stage.appearColor[5]) = (60, false);
            for (int x = 0; x < 9; x++)
                stage.Lay(x, 8, bottomRow);
            // The food goal asks for two, and these are the two pieces laid out for it.
            if (type == MissionType.Food)
                stage.Put(2, 0, ItemType.Misson_Food1).Put(6, 0, ItemType.Misson_Food1);

            var result = Bot.Play(stage, 1, seed, policy(seed));
            // Any other outcome would add a move count that says nothing about the policy, so it
            // stops the test with its reason.
            Assert.True(result.Outcome is Outcome.Clear or Outcome.Fail, result.Reason);
            return result.MovesUsed;
        });

        // The greedy total may be at most two thirds of the random one, in whole numbers: if the
        // random bot used 360 moves, the greedy one may use 240. The lower bound of 1 rules out
        // games that were over without a move.
        Assert.InRange(MovesOf(seed => new GreedyPolicy(seed)), 1, MovesOf(seed => new RandomPolicy(seed)) * 2 / 3);
    }

    [Theory]
    [InlineData("standing match")]
    [InlineData("could be fed")]
    [InlineData("stands elsewhere")]
    [InlineData("owed a special piece")]
    [InlineData("82 counted")]
    [InlineData("moves are left")]
    [InlineData("keeps a spent Ice_Cage")]
    [InlineData("has a food standing on its marker")]
    [InlineData("the IceCage goal: 2 counted, 1 on the board")]
    public void The_bot_reports_a_board_that_is_not_sound(string fault)
    {
        // The board carries all that the faults below need: two reds beside a gap for the match,
        // an ice cage with its goal, and a food marker in the bottom row.
        using var game = TestGame.WithBoard("RR.", stage => stage.Lay(5, 5, PanelType.Ice_Cage, 2)
            .AlsoGoal(MissionType.OrderN, MissionKind.IceCage).Lay(6, 8, PanelType.FoodArrive));
        var bot = new Bot(game.Board, new RandomPolicy(1));
        var cell = game.Cell(2, 0);
        // The fault's text is both the key of the one action that runs and the words expected in
        // the reason, so the two must be changed together. Each action alters the state behind the
        // bot's back; for example, an extra piece made in a full cell of the 81 gives "82
        // counted".
        new Dictionary<string, Action>
        {
            ["standing match"] = () => cell.GenItem(ItemType.Normal, ColorType.RED),
            ["could be fed"] = cell.ItemDestroy,
            ["stands elsewhere"] = () => cell.m_Item!.Node.Position += Vector3.UnitX,
            ["owed a special piece"] = () => cell.m_NextItemType = ItemType.Bomb,
            ["82 counted"] = () => cell.CreateItem(ItemType.Normal, ColorType.RED),
            ["moves are left"] = () => game.Match.m_CSD.limit_Move--,
            ["keeps a spent Ice_Cage"] = () => game.Cell(5, 5).m_ListPanel[^1].Defence = 0,
            ["has a food standing on its marker"] = () => game.Cell(6, 8).GenItem(ItemType.Misson_Food1, ColorType.None),
            ["the IceCage goal: 2 counted, 1 on the board"] = () => game.Cell(5, 5).m_ListPanel[^1].Defence = 1,
        }[fault]();

        var result = bot.PlayOut();

        Assert.Equal(Outcome.Error, result.Outcome);
        Assert.Contains(fault, result.Reason);
    }

    [Fact]
    public void Random_mixes_pass_the_lint_and_between_them_lay_every_kind_with_gravity_from_every_side()
    {
        BoardSession.Boot(new GameSession());
        var mixes = Enumerable.Range(1, 150).Select(GimmickMix.Make).ToList();

        Assert.All(mixes, mix => Assert.Empty(StageLint.Faults(mix)));
        var layers = mixes.SelectMany(mix => mix.panels).SelectMany(cell => cell.listinfo).Select(layer => layer.paneltype).ToHashSet();
        Assert.Empty(Enum.GetValues<PanelType>().Except(layers));
        var pieces = mixes.SelectMany(mix => mix.items).ToHashSet();
        // Three item types are exempt, as are Normal and those before it in the enum; a new type
        // after Normal must turn up in some mix.
        Assert.Empty(Enum.GetValues<ItemType>()
            .Where(type => type is > ItemType.Normal and not (ItemType.CondItem_Last or ItemType.BonusCross or ItemType.BonusBomb))
            .Except(pieces));
        Assert.Equal(4, mixes.Select(mix => mix.DropDirs[0][0]).Distinct().Count());
        // Seeds start at 1, so mixes[6] came from seed 7, and making it again must give the same
        // text.
        Assert.Equal(DataManager.ToText(GimmickMix.Make(7)), DataManager.ToText(mixes[6]));
    }

    [Fact]
    public void The_command_plays_a_mix_for_each_seed_and_keeps_none_that_played_soundly()
    {
        var kept = Directory.CreateTempSubdirectory();
        var output = new StringWriter();
        int code = PlayCommand.Run(new CommandLine(["--mix", "--seeds", "1-12", "--keep", kept.FullName]), output);
        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal((0, 12), (code, lines.Length));
        // The folder given to --keep stays empty when no game went wrong.
        Assert.Empty(kept.GetFiles());
        kept.Delete(recursive: true);
    }

    (int Code, string[] Lines) Play(string options)
    {
        // Options are split at spaces, so no option value may contain one; the file path is passed
        // as its own argument and may.
        var output = new StringWriter();
        int code = PlayCommand.Run(new CommandLine(["--file", file, .. options.Split(' ')]), output);
        return (code, output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
