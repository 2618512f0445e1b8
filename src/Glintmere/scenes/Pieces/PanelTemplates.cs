/*
 * Maps panel types to factories that build a panel with its rules, score and sprites. Build wraps
 * them in named templates, which run a factory when a panel is needed. Make turns two sets of
 * flags into the panel's switches, Lets for the piece in the cell and Hit for what breaks the
 * panel; Fixture, Blocker, Cage and Marker are preset choices of its arguments. Panels with extra
 * parts then go through a helper such as Hole, Belt or Warp.
 */
namespace Glintmere.Scenes;

using static PieceScene;

/// <summary>Every kind of panel: what it lets its cell's piece do, what breaks it, its score and its look.</summary>
public static partial class PanelTemplates
{
    /// <summary>
    /// The entries are factories, so no panel is built while the table fills and two panels of a
    /// kind share no nodes. The four SparnTree kinds name the same method, which makes a new tree
    /// at every call.
    /// </summary>
    static readonly Dictionary<PanelType, Func<Panel>> Kinds = new()
    {
        [PanelType.Default_Full] = () =>
            Touchable(Make<DefaultPanel>(Lets.All, Hit.Never, Numbered("panel_floor", 2), order: BoardOrder.Floor)),
        [PanelType.Default_Empty] = () => Hole(Fixture<EmptyPanel>([])),
        [PanelType.Fixed_Block] = () => Fixture<FixedPanel>(["panel_fixed"]),
        [PanelType.IceCream_Creator] = () => Fixture<IceCreamCreatorPanel>(["panel_icecream_creator"]),

        [PanelType.Creator_Empty] = () => Chute(Fixture<CreatorEmptyPanel>(["panel_creator_empty"], BoardOrder.Pieces)),
        [PanelType.Creator_Food] = () => Spawner("food"),
        [PanelType.Creator_Sprial] = () => Spawner("spiral"),
        [PanelType.Creator_TimeBomb] = () => Spawner("timebomb"),
        [PanelType.Creator_Food_Sprial] = () => Spawner("food_spiral"),
        [PanelType.Creator_Food_TimeBomb] = () => Spawner("food_timebomb"),
        [PanelType.Creator_Sprial_TimeBomb] = () => Spawner("spiral_timebomb"),
        [PanelType.Creator_Key] = () => Spawner("key"),
        [PanelType.Creator_Key_Food] = () => Spawner("key_food"),
        [PanelType.Creator_Key_TimeBomb] = () => Spawner("key_timebomb"),

        [PanelType.Jam] = () => Make<JamPanel>(Lets.All, Hit.Never, [.. Numbered("panel_jam", 4), "panel_jam"]),
        [PanelType.Wafer_floor] = () => Make<WaferPanel>(Lets.All, Hit.Direct, Numbered("panel_wafer", 3), score: 50),
        [PanelType.Stele_Hide] = () => Make<SteleHidePanel>(Lets.All, Hit.Direct, Numbered("panel_stele_hide", 3), score: 30),
        [PanelType.Stele] = () => Make<StelePanel>(Lets.All, Hit.Never, Numbered("panel_Stele", 5), score: 500),

        [PanelType.Bread_Block] = () => Blocker<BreadPanel>(Numbered("panel_bread", 5), score: 20),
        [PanelType.Cracker] = () => Blocker<CrackerPanel>(Numbered("panel_cracker"), score: 60),
        [PanelType.IceCream_Block] = () => Growing(Blocker<IceCreamPanel>(Numbered("panel_icecream", 3), score: 20)),
        [PanelType.S_Tree] = () => Blocker<S_TreePanel>(Numbered("panel_s_tree", 3), score: 40),
        [PanelType.Cake_A] = () => Blocker<CakePanel>(Numbered("panel_cake_a", 3), score: 40),
        [PanelType.Cake_B] = () => Blocker<CakePanel>(Numbered("panel_cake_b", 3), score: 40),
        [PanelType.Cake_C] = () => Blocker<CakePanel>(Numbered("panel_cake_c", 3), score: 40),
        [PanelType.Cake_D] = () => Blocker<CakePanel>(Numbered("panel_cake_d", 3), score: 40),
        [PanelType.SparnTree_A] = SparnTree,
        [PanelType.SparnTree_B] = SparnTree,
        [PanelType.SparnTree_C] = SparnTree,
        [PanelType.SparnTree_D] = SparnTree,
        [PanelType.Ring] = () => Make<RingPanel>(Lets.Nothing, Hit.Removable, Numbered("panel_ring"), score: 100),

        [PanelType.Ice_Cage] = () => Cage<IceCagePanel>(Lets.Stand | Lets.Match, Hit.Direct, Numbered("panel_ice_cage", 3), score: 40),
        [PanelType.Lolly_Cage] = () => Cage<LollyCagePanel>(Lets.Stand, Hit.Any, Numbered("panel_lolly_cage", 3), score: 40),
        [PanelType.Bottle_Cage] = () => Cage<BottleCagePanel>(Lets.Stand, Hit.Removable, Numbered("panel_bottle", 5), score: 60),

        [PanelType.MagicColor] = () =>
            Wheel(Make<MagicColorPanel>(Lets.All, Hit.Never, ["panel_magic", "panel_magic_1", "panel_magic_2"], takesJam: false)),
        [PanelType.ConveyerBelt] = () =>
            Belt(Make<ConveyerBeltPanel>(Lets.All, Hit.Never, ["panel_belt_straight", "panel_belt_turn"])),
        [PanelType.Warp_In] = () => Warp(Marker<WarpInPanel>("panel_warp_in"), beyond: -1),
        [PanelType.Warp_Out] = () => Warp(Marker<WarpOutPanel>("panel_warp_out"), beyond: 1),
        [PanelType.FoodArrive] = () => Marker<FoodArvPanel>("panel_food_arrive"),
        [PanelType.JellyBearStart] = () => Marker<BearStartPanel>("panel_bear_start"),
    };

    /// <summary>What a piece may do in the panel's cell.</summary>
    [Flags]
    enum Lets
    {
        Nothing = 0,
        Stand = 1,
        Match = 2,
        Move = 4,
        Burst = 8,
        /// <summary>
        /// Ice_Cage has Stand | Match, which is 3 of these 15: its piece can be matched but not
        /// moved or burst.
        /// </summary>
        All = Stand | Match | Move | Burst,
    }

    /// <summary>Which bursts reach the panel, and whether it can ever leave its cell.</summary>
    [Flags]
    enum Hit
    {
        Never = 0,
        InCell = 1,
        Beside = 2,
        /// <summary>
        /// Independent of the two burst flags: Ring and Bottle_Cage have this one alone, so
        /// PanelDestroy is set while PanelBrust and ArountBrust stay false.
        /// </summary>
        Removable = 4,
        Direct = InCell | Removable,
        Any = InCell | Beside | Removable,
    }

    /// <summary>
    /// The name carries the key, as in Panel_Jam; for the four SparnTree kinds it is what tells
    /// their templates apart.
    /// </summary>
    public static Dictionary<PanelType, Template> Build() =>
        Kinds.ToDictionary(kind => kind.Key, kind => new Template($"Panel_{kind.Key}", () => kind.Value()));

    /// <summary>
    /// Move sets both ItemDrop and ItemSwitch, so these flags cannot allow one without the other.
    /// The takesJam argument goes to TogetherMission and holds unless the caller turns it off, as
    /// Fixture, the tree and the wheel do. The default order draws the panel on the ground, before
    /// the masks, which therefore do not hide it.
    /// </summary>
    static T Make<T>(Lets lets, Hit hit, string[] sprites, int score = 0, bool takesJam = true, int order = BoardOrder.Ground)
        where T : Panel, new()
    {
        var panel = new T
        {
            List_Sprite = sprites,
            DestoryScore = score,
            ItemExist = lets.HasFlag(Lets.Stand),
            ItemDrop = lets.HasFlag(Lets.Move),
            ItemMatch = lets.HasFlag(Lets.Match),
            ItemSwitch = lets.HasFlag(Lets.Move),
            ItemBrust = lets.HasFlag(Lets.Burst),
            PanelBrust = hit.HasFlag(Hit.InCell),
            PanelDestroy = hit.HasFlag(Hit.Removable),
            ArountBrust = hit.HasFlag(Hit.Beside),
            TogetherMission = takesJam,
        };
        // A panel without sprite names, such as Default_Empty, is returned bare with
        // m_SpriteRender unset, since sprites[0] would throw.
        return sprites.Length == 0 ? panel : panel.With(panel.m_SpriteRender = new Sprite(sprites[0]) { Order = order });
    }

    /// <summary>
    /// For panels that admit no piece and do not break: the switches come out false and the score
    /// stays 0.
    /// </summary>
    static T Fixture<T>(string[] sprites, int order = BoardOrder.Ground) where T : Panel, new() =>
        Make<T>(Lets.Nothing, Hit.Never, sprites, takesJam: false, order: order);

    static T Blocker<T>(string[] sprites, int score) where T : Panel, new() => Make<T>(Lets.Nothing, Hit.Any, sprites, score);

    /// <summary>
    /// Drawn at the order of the pieces, so that depth can place the cage over the piece it holds.
    /// </summary>
    static T Cage<T>(Lets lets, Hit hit, string[] sprites, int score) where T : Panel, new() =>
        Make<T>(lets, hit, sprites, score, order: BoardOrder.Pieces);

    /// <summary>
    /// Markers leave the piece free and cannot be broken; the later order puts them among the
    /// things that masks can hide.
    /// </summary>
    static T Marker<T>(string sprite) where T : Panel, new() => Make<T>(Lets.All, Hit.Never, [sprite], order: BoardOrder.Pieces);

    /// <summary>The floor takes the boosters' touches for every cell without a piece, so nothing above it has to.</summary>
    static Panel Touchable(Panel floor)
    {
        // The handler holds this one floor, so a floor needs its own area and gets it once, when
        // it is built.
        CellArea(floor.Node).Pressed += _ => floor.OnPress();
        return floor;
    }
}
