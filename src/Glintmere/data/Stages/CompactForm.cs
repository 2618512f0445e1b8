/*
 * Shortens a stage's pretty JSON by literal text replacement and expands it again. Each table
 * pairs long texts with short ones; Contraction applies them from long to short, UnContraction
 * from short to long. Quotes, spaces, tabs and line ends must match exactly, so the tables depend
 * on the layout that JsonWriter produces. Changing an enum, a pair or the order of the tables
 * changes how texts already written are read.
 */
namespace Glintmere.Data;

/// <summary>
/// The short form of a stage's JSON text. It is a fixed series of replacements, some of which act on what earlier ones
/// produced, so their order is part of the file format.
/// </summary>
public static class CompactForm
{
    /// <summary>
    /// The conveyor enums use the nested form because a route is JSON inside a JSON string, where
    /// its quotes appear as \". A name shared by two quoted enums takes the code of the earlier
    /// table, and that code expands to the same name.
    /// </summary>
    static readonly (string Long, string Short)[] RankCodes =
    [
        .. Ranks<ItemType>('I', Quoted),
        .. Ranks<PanelType>('P', Quoted),
        .. Ranks<ColorType>('C', Quoted),
        .. Ranks<MysterySettingType>('M', Quoted),
        .. Ranks<MysteryItemType>('T', Quoted),
        .. Ranks<ConveyerBeltDir>('B', Nested),
        .. Ranks<ConveyerBeltType>('E', Nested),
        .. Ranks<MissionKind>('A', Quoted),
        .. Ranks<MissionType>('D', Quoted),
        .. Ranks<SQR_DIR>('S', Quoted),
    ];

    /// <summary>
    /// Long names match with their quotes, so value does not touch a longer name that contains it.
    /// Only true and false match bare, yet their short forms are quoted too. Case matters: "t" is
    /// true and "T" is Type. The semicolon in tbs; is part of that short name.
    /// </summary>
    static readonly (string Long, string Short)[] Keys =
    [
        .. Pairs(Quoted, """
            listinfo=i paneltype=p defence=d value=v scoreStar1=ss1 scoreStar2=ss2 scoreStar3=ss3 limit_Move=lm
            missionType=mt isOrderNMission=isonm isOrderSMission=isosm isWaferMission=iswm isFoodMission=isfm
            isBearMission=isbm isIceCreamMission=isic isJamMission=isjm isPVPJamMission=ispj isPVPMission=ispm missionInfo=mi
            food_MaxExist=fm food_Interval=fi food_SpawnCnt=fs
            Spiral_MinExist=smi Spiral_MaxExist=sma Spiral_Interval=si Spiral_SpawnCnt=ss
            Donut_MinExist=dmi Donut_MaxExist=dma Donut_Interval=di Donut_SpawnCnt=ds
            TimeBomb_MinExist=tmi TimeBomb_MaxExist=tma TimeBomb_Interval=ti TimeBomb_SpawnCnt=ts TimeBomb_FirstCount=tf
            Bear_MaxExist=bm Bear_Interval=bi IceCream_Interval=ici IceCreamCreator_Interval=icci
            Mystery_SettingType=ms Mystery_MinExist=mmi Mystery_MaxExist=mma Mystery_Interval=miv Mystery_SpawnCnt=msc
            Chameleon_MinExist=cmi Chameleon_MaxExist=cma Chameleon_Interval=ci Chameleon_SpawnCnt=cs
            Key_MinExist=kmi Key_MaxExist=kma Key_Interval=ki Key_SpawnCnt=ks
            S_Tree_SettingType=sts SparnTreeItem=st SparnTreeItemColor=stc
            """),
        .. Pairs(word => word, "true=t false=f"),
        .. Pairs(Quoted, """
            defaultSpawnLine=dfs foodSpawnLine=fsl SpiralSpawnLine=ssl DonutSpawnLine=dsl
            TimeBombSpawnLine=tbs; MysterySpawnLine=msl ChameleonSpawnLine=csl KeySpawnLine=ksl
            defaultSpawnLineY=dfsY foodSpawnLineY=fslY SpiralSpawnLineY=sslY DonutSpawnLineY=dslY
            TimeBombSpawnLineY=tbsY MysterySpawnLineY=mslY ChameleonSpawnLineY=cslY KeySpawnLineY=kslY
            appearColor=ac isUseGravity=isug panels=ps addData=ad
            """),
        .. Pairs(Nested, "WaropIndex=wi Type=T Mid=M Dir_In=DI Dir_Out=DO Bottom=BO aropIndex=AI"),
    ];

    /// <summary>
    /// Longer runs come first in both directions. Seven tabs become &gt;7 and eight become
    /// &gt;7&gt;; on the way back, expanding &gt; before &gt;7 would leave a stray 7.
    /// </summary>
    static readonly (string Long, string Short)[] Spacing =
    [
        .. Enumerable.Range(2, 6).Reverse().Select(tabs => (new string('\t', tabs), $">{tabs}")),
        ("\t", ">"),
        ("\r", "^"),
        ("\n", "<"),
    ];

    /// <summary>
    /// A line end followed by a tab has become ^&lt;&gt; by now, so a line indented by six tabs
    /// shrinks from ^&lt;&gt;6 to *6.
    /// </summary>
    static readonly (string Long, string Short)[] IndentedLine = [("^<>", "*")];

    /// <summary>
    /// A whole panel object with defence -1 and value 0 shrinks to one token. Other values, or an
    /// addData member, keep it from matching.
    /// </summary>
    static readonly (string Long, string Short)[] PanelTokens = [(BarePanel("40P"), "\"@\""), (BarePanel("39P"), "\"!\"")];

    /// <summary>
    /// The panel tokens come last because they match rank codes, short keys and * marks that the
    /// earlier tables produce.
    /// </summary>
    public static string Contraction(string json) => Steps(RankCodes, Keys, Spacing, IndentedLine, PanelTokens)
        .Aggregate(json, (text, step) => text.Replace(step.Long, step.Short, StringComparison.Ordinal));

    /// <summary>
    /// Not a plain reversal: the tables are reordered, but the entries within each keep their
    /// order. Panel tokens expand first, since they yield codes, keys and * marks for the later
    /// tables.
    /// </summary>
    public static string UnContraction(string compact) => Steps(PanelTokens, RankCodes, Keys, IndentedLine, Spacing)
        .Aggregate(compact, (text, step) => text.Replace(step.Short, step.Long, StringComparison.Ordinal));

    static IEnumerable<(string Long, string Short)> Steps(params (string, string)[][] tables) => tables.SelectMany(table => table);

    /// <summary>
    /// The number is the position in the ascending list, not the enum's value: the first ItemType
    /// becomes "0I". A value inserted ahead of others shifts their codes.
    /// </summary>
    static IEnumerable<(string, string)> Ranks<T>(char letter, Func<string, string> form) where T : struct, Enum =>
        Extensions.Ascending<T>().Select((value, rank) => (form(value.ToString()), Quoted($"{rank}{letter}")));

    static IEnumerable<(string, string)> Pairs(Func<string, string> form, string pairs) =>
        pairs.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Select(pair => (form(pair[0]), Quoted(pair[1])));

    static string Quoted(string name) => $"\"{name}\"";

    /// <summary>A name as it stands in JSON that is itself held in a JSON string.</summary>
    static string Nested(string name) => $"\\\"{name}\\\"";

    /// <summary>
    /// Spelled in already shortened text, with the braces at six tabs and the members at seven.
    /// </summary>
    static string BarePanel(string code) => $$"""*6{*7"p": "{{code}}",*7"d": -1,*7"v": 0*6}""";
}
