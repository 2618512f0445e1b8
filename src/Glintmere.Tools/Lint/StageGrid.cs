using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>Answers questions about the cells of a stage record, by index, without building a board.</summary>
sealed class StageGrid(Stage stage)
{
    public Stage Stage => stage;

    public static IEnumerable<int> Cells => Enumerable.Range(0, MatchDefine.CellCount);

    public static string Name(int cell) => $"({cell % MatchDefine.MaxX}, {cell / MatchDefine.MaxX})";

    /// <summary>The cell that far to the right and down, or null beyond the edge.</summary>
    public static int? Beside(int cell, int right, int down) => (cell % MatchDefine.MaxX + right, cell / MatchDefine.MaxX + down)
        is ( >= 0 and < MatchDefine.MaxX and var x, >= 0 and < MatchDefine.MaxY and var y) ? x + MatchDefine.MaxX * y : null;

    public static int? Beside(int cell, DROP_DIR side) => side switch
    {
        DROP_DIR.U => Beside(cell, 0, -1),
        DROP_DIR.D => Beside(cell, 0, 1),
        DROP_DIR.L => Beside(cell, -1, 0),
        _ => Beside(cell, 1, 0),
    };

    public static int? Beside(int cell, ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Top => Beside(cell, 0, -1),
        ConveyerBeltDir.Bottom => Beside(cell, 0, 1),
        ConveyerBeltDir.Left => Beside(cell, -1, 0),
        _ => Beside(cell, 1, 0),
    };

    public static ConveyerBeltDir Opposite(ConveyerBeltDir side) => (ConveyerBeltDir)(((int)side + 2) % 4);

    public static bool IsColored(ItemType type) => type is (>= ItemType.Normal and <= ItemType.Bomb)
        or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    public static bool IsDispenser(PanelType type) => type is >= Creator_Key_TimeBomb and <= Creator_Food;

    public List<PanelData> Layers(int cell) => stage.panels[cell].listinfo;

    public PanelData? Layer(int? cell, PanelType type) => cell is { } index ? Layers(index).Find(layer => layer.paneltype == type) : null;

    public bool Has(int? cell, params PanelType[] types) => types.Any(type => Layer(cell, type) != null);

    public IEnumerable<int> With(params PanelType[] types) => Cells.Where(cell => Has(cell, types));

    /// <summary>No piece will ever stand here.</summary>
    public bool IsFixed(int cell) => Layers(cell).Exists(layer => IsDispenser(layer.paneltype) || layer.paneltype
        is Default_Empty or Creator_Empty or Fixed_Block or IceCream_Creator or (>= SparnTree_A and <= SparnTree_D));

    /// <summary>The record's first piece is put here when the stage starts.</summary>
    public bool TakesPiece(int cell) => !IsFixed(cell) && !Layers(cell).Exists(layer => layer.paneltype is >= Bread_Block and <= Ring
        and not (ConveyerBelt or MagicColor));

    /// <summary>A layer keeps the cell's piece in place, or fills the cell, until it breaks.</summary>
    public bool Holds(int cell) => !IsFixed(cell) && (!TakesPiece(cell) || Has(cell, Ice_Cage, Lolly_Cage, Bottle_Cage));

    public IEnumerable<int> Holding(Func<ItemType, bool> kind) => Cells.Where(cell => kind(stage.items[cell]) && TakesPiece(cell));

    public IEnumerable<DROP_DIR> Sides(int cell) =>
        stage.isUseGravity ? stage.DropDirs[cell].Where(side => side != DROP_DIR.List) : [DROP_DIR.U];

    /// <summary>The cells that this one takes pieces from, across holes and warps; null stands for the edge of the grid.</summary>
    public IEnumerable<int?> Sources(int cell) => Layer(cell, Warp_Out) is { } exit
        ? With(Warp_In).Where(entrance => Layer(entrance, Warp_In)!.value == exit.value).Cast<int?>()
        : Sides(cell).Select(side => AcrossHoles(Beside(cell, side)));

    /// <summary>New pieces enter here, and the spawn line lets those of its kind in.</summary>
    public bool Spawns(int cell, bool[] columns) => !IsFixed(cell)
        && Sources(cell).Any(source => source == null || Has(source, Creator_Empty))
        && columns[cell % MatchDefine.MaxX] && stage.defaultSpawnLine[cell % MatchDefine.MaxX]
        && (!stage.isUseGravity || stage.defaultSpawnLineY[cell / MatchDefine.MaxX]);

    public bool IsFedBy(int cell, params PanelType[] dispensers) => !IsFixed(cell) && Sources(cell).Any(source => Has(source, dispensers));

    int? AcrossHoles(int? cell)
    {
        for (int crossed = 0; cell is { } hole && Has(hole, Default_Empty) && !Has(hole, Creator_Empty)
            && !Layers(hole).Exists(layer => IsDispenser(layer.paneltype)); crossed++)
            cell = crossed < MatchDefine.CellCount ? Beside(hole, Sides(hole).First()) : null;
        return cell;
    }
}
