namespace Glintmere.Data;

/// <summary>The whole description of one stage; its file holds these fields by name, in this order.</summary>
public sealed class Stage
{
    public List<DROP_DIR[]> DropDirs = [];
    public bool isUseGravity;
    public Pannels[] panels = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new Pannels())];
    public ItemType[] items = new ItemType[MatchDefine.CellCount];
    public ColorType[] colors = new ColorType[MatchDefine.CellCount];
    public List<int> focus = [];

    // The columns in which each kind of piece may enter.
    public bool[] defaultSpawnLine = NoColumn();
    public bool[] foodSpawnLine = NoColumn();
    public bool[] SpiralSpawnLine = NoColumn();
    public bool[] DonutSpawnLine = NoColumn();
    public bool[] TimeBombSpawnLine = NoColumn();
    public bool[] MysterySpawnLine = NoColumn();
    public bool[] ChameleonSpawnLine = NoColumn();
    public bool[] KeySpawnLine = NoColumn();

    // The rows likewise; they count only in a stage with its own gravity.
    public bool[] defaultSpawnLineY = EveryRow();
    public bool[] foodSpawnLineY = EveryRow();
    public bool[] SpiralSpawnLineY = EveryRow();
    public bool[] DonutSpawnLineY = EveryRow();
    public bool[] TimeBombSpawnLineY = EveryRow();
    public bool[] MysterySpawnLineY = EveryRow();
    public bool[] ChameleonSpawnLineY = EveryRow();
    public bool[] KeySpawnLineY = EveryRow();

    /// <summary>Colour c may appear when entry c - 1 is set.</summary>
    public bool[] appearColor = new bool[MatchDefine.MaxColor];

    public long scoreStar1;
    public long scoreStar2;
    public long scoreStar3;
    public int limit_Move;

    public MissionType missionType;
    public bool isOrderNMission;
    public bool isOrderSMission;
    public bool isWaferMission;
    public bool isFoodMission;
    public bool isBearMission;
    public bool isIceCreamMission;
    public bool isJamMission;
    public bool isScoreMission;
    public List<MissionInfo> missionInfo = [];

    // Per spawned kind: how many stay on the board, the moves between spawns, and how many come at once.
    public int food_MaxExist;
    public int food_Interval;
    public int food_SpawnCnt;
    public int Spiral_MinExist;
    public int Spiral_MaxExist;
    public int Spiral_Interval;
    public int Spiral_SpawnCnt;
    public int Donut_MinExist;
    public int Donut_MaxExist;
    public int Donut_Interval;
    public int Donut_SpawnCnt;
    public int TimeBomb_MinExist;
    public int TimeBomb_MaxExist;
    public int TimeBomb_Interval;
    public int TimeBomb_SpawnCnt;
    public int TimeBomb_FirstCount = 15;
    public int Bear_MaxExist;
    public int Bear_Interval;
    public int IceCream_Interval = 1;
    public int IceCreamCreator_Interval = 1;
    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist;
    public int Mystery_MaxExist;
    public int Mystery_Interval;
    public int Mystery_SpawnCnt;
    public int Chameleon_MinExist;
    public int Chameleon_MaxExist;
    public int Chameleon_Interval;
    public int Chameleon_SpawnCnt;
    public int Key_MinExist;
    public int Key_MaxExist;
    public int Key_Interval;
    public int Key_SpawnCnt;

    public S_TreeSettingType S_Tree_SettingType;
    public ItemType[] SparnTreeItem = [ItemType.Line_X, ItemType.Line_X, ItemType.Line_X, ItemType.Line_X];
    public ColorType[] SparnTreeItemColor = [ColorType.Rnd, ColorType.Rnd, ColorType.Rnd, ColorType.Rnd];

    // The seal: its number, its check record, and the enciphered order of items, colors and panels.
    public int _SRKey;
    public string _SecurityKey = "";
    public string _ORIKey = "";
    public string _ORCKey = "";
    public string _ORPKey = "";

    /// <summary>Makes every cell take its pieces from above.</summary>
    public void CreateGravity()
    {
        for (int cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            DropDirs.Add([DROP_DIR.U]);
            DropDirs[cell][0] = DROP_DIR.U;
        }
    }

    public bool[][] ColumnSpawnLines() =>
    [
        defaultSpawnLine, foodSpawnLine, SpiralSpawnLine, DonutSpawnLine,
        TimeBombSpawnLine, MysterySpawnLine, ChameleonSpawnLine, KeySpawnLine,
    ];

    public bool[][] RowSpawnLines() =>
    [
        defaultSpawnLineY, foodSpawnLineY, SpiralSpawnLineY, DonutSpawnLineY,
        TimeBombSpawnLineY, MysterySpawnLineY, ChameleonSpawnLineY, KeySpawnLineY,
    ];

    /// <summary>A copy that is fit only for writing, since its file is to leave the row spawn lines out.</summary>
    public Stage WithoutRowSpawnLines()
    {
        var copy = (Stage)MemberwiseClone();
        copy.defaultSpawnLineY = copy.foodSpawnLineY = copy.SpiralSpawnLineY = copy.DonutSpawnLineY = null!;
        copy.TimeBombSpawnLineY = copy.MysterySpawnLineY = copy.ChameleonSpawnLineY = copy.KeySpawnLineY = null!;
        return copy;
    }

    public void ClearSeal()
    {
        _SRKey = -1;
        _SecurityKey = _ORIKey = _ORCKey = _ORPKey = "";
    }

    static bool[] NoColumn() => new bool[MatchDefine.MaxX];

    static bool[] EveryRow() => [.. Enumerable.Repeat(true, MatchDefine.MaxY)];
}
