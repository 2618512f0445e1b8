/*
 * Lays out boards crowded with pieces and panels and pictures them, either settled or partway
 * through an effect. Most shots build a Stage with one of the static builders and pass it to Show,
 * which opens it, runs an optional action and waits. Combination draws its own board and drags one
 * special piece onto its neighbour. The actions reach the live board through
 * MatchManager.Instance, so they work only after BoardSession.Open, and their cell numbers must
 * agree with the builder's layout.
 */
namespace Glintmere.Tools;

/// <summary>Every piece and panel on the real board, in every colour and strength, at rest and at work.</summary>
public sealed class GimmickShots : IShotList
{
    /// <summary>
    /// The index is the board row in Pieces, so this needs at least MatchDefine.MaxY entries, and
    /// reordering it moves whole rows.
    /// </summary>
    static readonly ItemType[] Coloured =
    [
        ItemType.Butterfly, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.JellyBear, ItemType.TimeBomb,
        ItemType.Mystery, ItemType.Chameleon,
    ];

    /// <summary>
    /// Pieces reads one entry for each of the MatchDefine.MaxColor steps, top to bottom in column
    /// 6; a shorter list would throw.
    /// </summary>
    static readonly ItemType[] Colourless =
        [ItemType.Rainbow, ItemType.Ghost, ItemType.Donut, ItemType.Spiral, ItemType.BonusCross, ItemType.BonusBomb];

    public IEnumerable<Shot> Shots =>
    [
        new("gimmick_pieces", game => Show(game, Pieces(), () => ((JellyMon)Cell(8, 8).m_Item!).CopyJellyMon(JellyMon.MaxEatCnt))),
        new("gimmick_blockers", game => Show(game, Blockers())),
        new("gimmick_large", game => Show(game, Large(), WearDownLarge)),
        new("gimmick_machines", game => Show(game, Machines())),
        new("gimmick_belts_moving", game => Show(game, Machines(), () => MatchManager.Instance.SetStep(StepType.ConveyerBelt), 0.3f)),
        new("gimmick_warp_passing", PassWarp),
        Combination("line_cross", "-+", 0.3f),
        Combination("bomb_line", "@|", 1.6f),
        Combination("bomb_cross", "@+", 1.6f),
        Combination("bomb_bomb", "@@", 1.1f),
        Combination("butterflies", "%%", 0.6f),
        Combination("rainbow_plain", "*R", 1.1f),
        Combination("rainbow_line", "*-", 1.2f),
        Combination("rainbow_rainbow", "**", 2.3f),
    ];

    static Board Cell(int x, int y) => MatchManager.Instance.GetBoard(x, y)!;

    /// <summary>
    /// Bursts the piece below the warp's exit so that another must drop in. The picture is caught
    /// by position, not by time: the wait ends while the piece is still dropping and less than 1.2
    /// half cells above its resting place. Show therefore waits 0 seconds, as a pause there could
    /// miss the moment.
    /// </summary>
    static void PassWarp(GameSession game)
    {
        Show(game, Machines(), () => Cell(7, 8).Brust(false, 0, true, false, ItemType.None), 0);
        var exit = Cell(7, 7);
        game.Until(() => exit.m_DropAnim && exit.m_Item!.Node.Position.Y < exit.GetBoardPos.Y + Geometry.HalfCell * 1.2f);
    }

    /// <summary>
    /// Runs the action between opening the board and the wait, so the wait decides how far into the
    /// effect the picture falls.
    /// </summary>
    static void Show(GameSession game, Stage stage, Action? act = null, float seconds = 1.5f)
    {
        BoardSession.Open(game, stage);
        act?.Invoke();
        game.Wait(seconds);
    }

    /// <summary>
    /// The pair fills columns 3 and 4 of row 4, where the drag takes hold. It must be two
    /// characters long: 3 + 2 + 4 keeps the row at nine cells like the others.
    /// </summary>
    static Shot Combination(string name, string pair, float seconds) => new($"combination_{name}", game =>
    {
        var stage = StageSketch.Draw(string.Join(" / ", Enumerable.Range(0, 9).Select(y => y == 4 ? $"???{pair}????" : "?????????")));
        BoardSession.Open(game, stage).Drag(Cell(3, 4), Cell(4, 4));
        game.Wait(seconds);
    });

    static Stage Pieces()
    {
        var stage = StageSketch.Blank();
        for (int y = 0; y < MatchDefine.MaxY; y++)
        {
            // Each row starts a colour further on, so that no column matches.
            for (int x = 0; x < MatchDefine.MaxColor; x++)
                stage.Put(x, y, Coloured[y], ColorType.RED + (x + y) % MatchDefine.MaxColor);
        }
        // Columns 6 to 8 hold the uncoloured pieces, the food and the keys. The jelly monsters go
        // three to a row beneath them: i = 4 lands on (7, 8) and i = 5 on (8, 8), the cell that
        // gimmick_pieces casts to JellyMon.
        for (int i = 0; i < MatchDefine.MaxColor; i++)
        {
            stage.Put(6, i, Colourless[i]).Put(7, i, ItemType.Misson_Food1 + i).Put(8, i, ItemType.Key, ColorType.RED + i);
            stage.Put(6 + i % 3, 7 + i / 3, ItemType.JellyMon, ColorType.RED + i);
        }
        return stage;
    }

    static Stage Blockers()
    {
        var stage = StageSketch.Blank();
        (int X, int Y, PanelType Type, int Kinds)[] rows =
        [
            (0, 1, PanelType.Ice_Cage, 3), (3, 1, PanelType.Lolly_Cage, 3), (6, 1, PanelType.Wafer_floor, 3),
            (0, 3, PanelType.Bottle_Cage, 5), (6, 3, PanelType.Stele_Hide, 3),
            (0, 5, PanelType.Bread_Block, 5), (6, 5, PanelType.S_Tree, 3),
            (0, 6, PanelType.Fixed_Block, 1), (2, 6, PanelType.IceCream_Creator, 1), (3, 6, PanelType.IceCream_Block, 3),
            (0, 7, PanelType.Cracker, 6), (0, 8, PanelType.Ring, 6),
        ];
        // Each entry spreads to the right with its number rising from 1: Bottle_Cage at (0, 3)
        // with 5 kinds fills x = 0 to 4 with 1 to 5. Start plus kinds must not pass 9, or the row
        // leaves the board.
        foreach (var (x, y, type, kinds) in rows)
        {
            for (int i = 0; i < kinds; i++)
                stage.Lay(x + i, y, type, i + 1);
        }
        return stage.Lay(7, 7, PanelType.Jam).Lay(8, 7, PanelType.Jam).Lay(8, 8, PanelType.Jam).Lay(6, 8, PanelType.MagicColor);
    }

    static Stage Large() => StageSketch.Blank()
        .Stele(0, 0, SteleType.Stele_3X2).Stele(4, 0, SteleType.Stele_2X1, cover: 0).Stele(7, 0, SteleType.Stele_2X3, cover: 0)
        .Stele(0, 3, SteleType.Stele_2X2, cover: 0).Stele(4, 2, SteleType.Stele_1X2, cover: 0)
        .Quarters(0, 7, PanelType.Cake_A).Quarters(3, 7, PanelType.Cake_A).Quarters(6, 7, PanelType.SparnTree_A);

    /// <summary>
    /// Hits cells of the pieces that Large places: (0, 0) and (1, 1) lie on the first stele, (3, 7)
    /// and (4, 7) on the middle cake, (6, 7) on the tree. Move a piece there and these cells must
    /// follow.
    /// </summary>
    static void WearDownLarge()
    {
        Cell(0, 0).PanelBrust(null);
        Cell(1, 1).PanelBrust(null);
        Cell(3, 7).GetPanel<CakePanel>()!.SetSprite(1);
        Cell(4, 7).PanelBrust(null);
        Cell(6, 7).PanelBrust(null);
    }

    static Stage Machines()
    {
        var stage = StageSketch.Draw(
            "????????? / ????????? / ????????# / ?????#??? / ????????? / ????????? / ???????#? / ????????? / ?????????");
        // Steps down through consecutive enum values, Creator_Food in column 0 and Creator_Food -
        // 3 in column 3, so the row depends on the order in which PanelType is declared.
        for (int x = 0; x < MatchDefine.MaxX; x++)
            stage.Lay(x, 0, PanelType.Creator_Food - x);
        return stage.Belt(1, 2, ">>>v<<<", run: 1).Belt(0, 7, "^>>v>>", run: 2).Belt(6, 2, "vvv", run: 3)
            .Warp(entrance: (7, 4), exit: (7, 7)).Lay(7, 5, PanelType.Fixed_Block).Lay(8, 6, PanelType.Creator_Empty)
            .Lay(0, 8, PanelType.FoodArrive).Lay(1, 8, PanelType.FoodArrive)
            .Lay(3, 8, PanelType.JellyBearStart).Lay(4, 8, PanelType.JellyBearStart);
    }
}
