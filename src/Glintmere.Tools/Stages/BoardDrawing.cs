/*
 * Turns the text of each drawn cell into panels, pieces and colours on the stage passed in. Draw
 * first gives every cell a base panel and a random colour, then reads the signs, then lays the
 * belts, which need the arrows of neighbouring cells, and at last sorts the layers and clears what
 * a cell cannot hold. The cells array is indexed by cell number, row by row, and the grid is a
 * view of the same stage that the drawing writes to.
 */
using System.Text.RegularExpressions;
using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>Lays the drawn cells of a draft onto a stage record. docs/stages.md has the legend.</summary>
sealed partial class BoardDrawing(Stage stage, string[] cells)
{
    /// <summary>
    /// The position of a letter plus one is its ColorType, so R is 1 and O is 6. Reordering the
    /// letters would recolour every draft.
    /// </summary>
    public const string ColorLetters = "RYGBPO";

    // In the order of ConveyerBeltDir.
    const string BeltArrows = "<^>v";
    const int NoStrength = -1;

    static readonly Dictionary<char, ItemType> Pieces = new()
    {
        ['_'] = ItemType.None,
        ['%'] = ItemType.Butterfly,
        ['-'] = ItemType.Line_X,
        ['|'] = ItemType.Line_Y,
        ['+'] = ItemType.Line_C,
        ['@'] = ItemType.Bomb,
        ['*'] = ItemType.Rainbow,
        ['d'] = ItemType.Donut,
        ['s'] = ItemType.Spiral,
        ['e'] = ItemType.JellyBear,
        ['t'] = ItemType.TimeBomb,
        ['?'] = ItemType.Mystery,
        ['h'] = ItemType.Chameleon,
        ['m'] = ItemType.JellyMon,
        ['g'] = ItemType.Ghost,
        ['k'] = ItemType.Key,
        ['x'] = ItemType.BonusCross,
        ['&'] = ItemType.BonusBomb,
        ['f'] = ItemType.Misson_Food1,
    };

    /// <summary>The layers whose digit is their strength.</summary>
    static readonly Dictionary<char, PanelType> Layered = new()
    {
        ['w'] = Wafer_floor,
        ['z'] = Stele_Hide,
        ['b'] = Bread_Block,
        ['n'] = IceCream_Block,
        ['y'] = S_Tree,
        ['i'] = Ice_Cage,
        ['l'] = Lolly_Cage,
        ['u'] = Bottle_Cage,
    };

    /// <summary>
    /// For most signs the number is NoStrength, but 'c' and 'o' carry a colour in the defence
    /// field.
    /// </summary>
    static readonly Dictionary<char, (PanelType Type, int Defence)> Plain = new()
    {
        ['#'] = (Default_Empty, NoStrength),
        ['V'] = (Creator_Empty, NoStrength),
        ['X'] = (Fixed_Block, NoStrength),
        ['j'] = (Jam, NoStrength),
        ['N'] = (IceCream_Creator, NoStrength),
        ['M'] = (MagicColor, NoStrength),
        ['F'] = (FoodArrive, NoStrength),
        ['E'] = (JellyBearStart, NoStrength),
        ['c'] = (Cracker, (int)ColorType.Rnd),
        ['o'] = (Ring, (int)ColorType.Rnd),
    };

    /// <summary>
    /// These are matched against the whole text of a cell before any sign is read, so a dispenser
    /// shares its cell with no other sign.
    /// </summary>
    static readonly Dictionary<string, PanelType> Dispensers = new()
    {
        ["Df"] = Creator_Food,
        ["Ds"] = Creator_Sprial,
        ["Dt"] = Creator_TimeBomb,
        ["Dk"] = Creator_Key,
        ["Dfs"] = Creator_Food_Sprial,
        ["Dft"] = Creator_Food_TimeBomb,
        ["Dst"] = Creator_Sprial_TimeBomb,
        ["Dkf"] = Creator_Key_Food,
        ["Dkt"] = Creator_Key_TimeBomb,
    };

    readonly StageGrid grid = new(stage);

    public void Draw()
    {
        foreach (int cell in StageGrid.Cells)
            Lay(cell, Default_Full, NoStrength);
        Array.Fill(stage.colors, ColorType.Rnd);

        foreach (int cell in StageGrid.Cells)
        {
            if (Dispensers.TryGetValue(cells[cell], out var dispenser))
                Lay(cell, dispenser, NoStrength);
            else
                DrawSigns(cell);
        }
        // Belts are laid before the sort below, so that they take their place in the stack with
        // the other layers.
        LayBelts();

        foreach (int cell in StageGrid.Cells)
        {
            // The kinds are numbered from the top of the stack down.
            grid.Layers(cell).Sort((a, b) => b.paneltype.CompareTo(a.paneltype));
            // The piece is settled before the colour, because the colour is kept only if the piece
            // left in the cell is a coloured one.
            if (!grid.TakesPiece(cell))
                stage.items[cell] = ItemType.None;
            if (!StageGrid.IsColored(stage.items[cell]))
                stage.colors[cell] = ColorType.None;
        }
    }

    /// <summary>
    /// A sign is one character with at most one digit after it, and a missing digit counts as 1:
    /// "b3w" is b with 3, then w with 1. In "b12" the 2 would stand as a sign of its own and be
    /// refused as unknown.
    /// </summary>
    void DrawSigns(int cell)
    {
        foreach (string sign in Sign().Matches(cells[cell]).Select(match => match.Value))
            DrawSign(cell, sign[0], sign.Length > 1 ? sign[1] - '0' : 1);
    }

    /// <summary>
    /// The tables are tried in turn and the first that knows the sign wins. For 'f' the digit picks
    /// the kind, so f1 is Misson_Food1 and f2 the value after it. Arrows are let through here
    /// because LayBelts reads them.
    /// </summary>
    void DrawSign(int cell, char sign, int digit)
    {
        var (x, y) = (cell % MatchDefine.MaxX, cell / MatchDefine.MaxX);
        if (ColorLetters.Contains(sign))
            stage.colors[cell] = (ColorType)ColorLetters.IndexOf(sign) + 1;
        else if (Pieces.TryGetValue(sign, out var piece))
            stage.items[cell] = sign == 'f' ? piece + (digit - 1) : piece;
        else if (Layered.TryGetValue(sign, out var layer))
            Lay(cell, layer, digit);
        else if (Plain.TryGetValue(sign, out var plain))
            Lay(cell, plain.Type, plain.Defence);
        else if (sign is '(' or ')')
            stage.Lay(x, y, sign == '(' ? Warp_In : Warp_Out, NoStrength, value: digit);
        else if (sign is 'C' or 'T')
            LayQuarters(cell, sign == 'C' ? Cake_A : SparnTree_A);
        else if (sign == 'S')
            stage.Stele(x, y, (SteleType)digit, cover: 0);
        else if (sign == '!')
            stage.focus.Add(cell);
        else if (sign != '.' && !BeltArrows.Contains(sign))
            throw new FormatException($"{StageGrid.Name(cell)} has the unknown sign \"{sign}\".");
    }

    // All four cells carry the sign; the first one met lays the whole block.
    void LayQuarters(int cell, PanelType first)
    {
        // A cell that already holds one of the other three quarters belongs to a block laid from
        // an earlier cell. Laying again from there would start a second block over the first.
        if (!grid.Has(cell, first + 1, first + 2, first + 3))
            stage.Quarters(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, first, defence: first == Cake_A ? 3 : 1);
    }

    /// <summary>A run goes from a cell that no arrow points at to one whose arrow leaves the belts. A closed loop has no ends.</summary>
    void LayBelts()
    {
        var belts = StageGrid.Cells.Where(cell => WayOut(cell) != null).ToList();
        foreach (int cell in belts)
        {
            var way = WayOut(cell)!.Value;
            int? before = Before(cell);
            // A belt of a single cell is both first and last, and the test order below makes it a
            // Start. A belt enters from the side its predecessor leaves towards it: after '>' a
            // '^' has Dir_In left and Dir_Out up. A first cell is entered straight, from opposite
            // its own arrow.
            bool isEnd = WayOut(StageGrid.Beside(cell, way)) == null;
            var route = new ConveyerBeltInfo
            {
                Type = before == null ? ConveyerBeltType.Start : isEnd ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = StageGrid.Opposite(WayOut(before) ?? way),
                Dir_Out = way,
                WaropIndex = RunOf(cell),
            };
            stage.Lay(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, ConveyerBelt, NoStrength, addData: Json.Pretty(route));
        }

        // The cast to int? makes "none" come out as null; a plain int would give 0, which is
        // itself a cell. If several arrows point at one cell, the first in the list counts.
        int? Before(int cell) => belts.Cast<int?>().FirstOrDefault(other => StageGrid.Beside(other!.Value, WayOut(other)!.Value) == cell);

        // Walks back to the start of the run and numbers runs from 1 in the order of their first
        // cells, so all cells of the second run get 2. A closed loop never meets a start; the step
        // limit ends the walk and gives 0.
        int RunOf(int cell)
        {
            for (int steps = 0; steps < belts.Count; steps++)
            {
                if (Before(cell) is not { } before)
                    return belts.Where(belt => Before(belt) == null).ToList().IndexOf(cell) + 1;
                cell = before;
            }
            return 0;
        }
    }

    /// <summary>
    /// Only the first arrow in a cell counts. A null cell gives null, as does one without an arrow,
    /// so callers can pass a missing neighbour unchecked.
    /// </summary>
    ConveyerBeltDir? WayOut(int? cell) => cell is { } index && cells[index].FirstOrDefault(BeltArrows.Contains) is not '\0' and var arrow
        ? (ConveyerBeltDir)BeltArrows.IndexOf(arrow)
        : null;

    void Lay(int cell, PanelType type, int defence) => stage.Lay(cell % MatchDefine.MaxX, cell / MatchDefine.MaxX, type, defence);

    [GeneratedRegex(@".\d?")]
    private static partial Regex Sign();
}
