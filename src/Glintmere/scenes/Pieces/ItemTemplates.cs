/*
 * Maps item types to factories that build a finished piece: component, rules, scores and sprites.
 * Build wraps the factories in named templates, and a factory runs when its template calls for a
 * piece. Piece does the common work, and kinds with moving parts then pass through a helper that
 * adds animation frames, a label or an effect. Those helpers depend on Piece having set Body,
 * m_SpriteRender and List_KindSprite.
 */
namespace Glintmere.Scenes;

using static PieceScene;

/// <summary>Every kind of piece: its rules, its scores and its look.</summary>
public static class ItemTemplates
{
    // Star thresholds rest on the scores. Making a special piece beats four plain ones, and a bonus piece with its blast
    // comes to about the 310 that a skipped bonus move earns.
    static readonly Dictionary<ItemType, Func<Item>> Kinds = new()
    {
        [ItemType.Normal] = () => Piece<NormalItem>(Can.Play, Numbered("item"), burst: 20),
        [ItemType.Butterfly] = () => Winged(Piece<ButterFlyItem>(Can.Play, ByColor("item_butterfly{0}_01"), burst: 60, made: 100)),
        [ItemType.Line_X] = () => Piece<LineXItem>(Can.Play, ByColor("item_0{0}_line_x"), burst: 60, made: 120),
        [ItemType.Line_Y] = () => Piece<LineYItem>(Can.Play, ByColor("item_0{0}_line_y"), burst: 60, made: 120),
        [ItemType.Line_C] = () => Piece<LineCItem>(Can.Play, ByColor("item_0{0}_line_c"), burst: 80, made: 160),
        [ItemType.Bomb] = () => Piece<BombItem>(Can.Play, ByColor("item_0{0}_bomb"), burst: 100, made: 200),
        [ItemType.Rainbow] = () =>
            Spinning(Piece<RainbowItem>(Can.Burst, ["item_rainbow", "item_rainbow_thunder"], burst: 200, made: 300)),
        [ItemType.Ghost] = () => Haunting(Piece<GhostItem>(Can.Burst, ["item_ghost", "item_ghost_burst"], burst: 100)),
        [ItemType.BonusCross] = () => Piece<BonusCrossItem>(Can.Burst, ["item_bonus_cross"], burst: 60, made: 100),
        [ItemType.BonusBomb] = () => Piece<BonusBombItem>(Can.Burst, ["item_bonus_bomb"], burst: 60, made: 100),
        [ItemType.Donut] = () => Piece<DonutItem>(Can.Burst | Can.BurstBeside, ["item_donut"], burst: 50),
        [ItemType.Spiral] = () => Piece<SpiralItem>(Can.Burst | Can.BurstBeside, ["item_spiral"], burst: 50),
        [ItemType.JellyBear] = () => Waving(Piece<JellyBearItem>(Can.Play, Numbered("item_bear"), burst: 100)),
        [ItemType.TimeBomb] = () => Ticking(Piece<TimeBombItem>(Can.Play, Numbered("item_timebomb"), burst: 100)),
        [ItemType.Mystery] = () => Piece<MysteryItem>(Can.Play | Can.Transform, Numbered("item_mystery"), burst: 40),
        [ItemType.Chameleon] = () => Changing(Piece<ChameleonItem>(Can.Play, Numbered("item_chameleon"), burst: 40)),
        [ItemType.JellyMon] = () => Hungry(Piece<JellyMon>(Can.Match, Numbered("item_monster"), burst: 0)),
        [ItemType.Key] = () => Piece<KeyItem>(Can.Play, Numbered("item_key"), burst: 40),
        [ItemType.Misson_Food1] = () => Food("Food_01"),
        [ItemType.Misson_Food2] = () => Food("Food_02"),
        [ItemType.Misson_Food3] = () => Food("Food_03"),
        [ItemType.Misson_Food4] = () => Food("Food_04"),
        [ItemType.Misson_Food5] = () => Food("Food_05"),
        [ItemType.Misson_Food6] = () => Food("Food_06"),
    };

    /// <summary>What a piece can do besides being swapped and falling, which all of them can.</summary>
    [Flags]
    enum Can
    {
        /// <summary>
        /// The values from 1 to 8 are single bits, so they combine freely: Donut's Burst |
        /// BurstBeside is 6, which sets both burst switches and leaves Match off.
        /// </summary>
        OnlyMove = 0,
        Match = 1,
        Burst = 2,
        BurstBeside = 4,
        Transform = 8,
        Play = Match | Burst,
    }

    /// <summary>
    /// The lambda puts off the factory until the template calls it, so a further call gives a new
    /// piece rather than a shared one. Names follow the key, as in Item_Bomb.
    /// </summary>
    public static Dictionary<ItemType, Template> Build() =>
        Kinds.ToDictionary(kind => kind.Key, kind => new Template($"Item_{kind.Key}", () => kind.Value()));

    /// <summary>
    /// Turns the flags into the piece's separate switches. The sprites need at least one entry,
    /// since the first becomes the starting picture and an empty array would throw. The scores
    /// carry the balance described above: a butterfly has 100 for being made, against 4 x 20 = 80
    /// for four plain pieces.
    /// </summary>
    static T Piece<T>(Can can, string[] sprites, int burst, int made = 0) where T : Item, new()
    {
        var piece = new T
        {
            List_KindSprite = sprites,
            CreateScore = made,
            DestoryScore = burst,
            Match = can.HasFlag(Can.Match),
            m_Brust = can.HasFlag(Can.Burst),
            ArountBrust = can.HasFlag(Can.BurstBeside),
            HaveNextItem = can.HasFlag(Can.Transform),
        };
        piece.Listen(CellArea(piece.Node));
        // Body and m_SpriteRender are assigned while the tree is put together, so they are ready
        // for the helpers that run next.
        return piece.With(piece.Body = new Node("Body").With(piece.m_SpriteRender = new Sprite(sprites[0])));
    }

    /// <summary>
    /// No flag is set, so food neither matches nor bursts; its 500 points still go into
    /// DestoryScore.
    /// </summary>
    static FoodItem Food(string sprite) => Piece<FoodItem>(Can.OnlyMove, [sprite], burst: 500);

    static ButterFlyItem Winged(ButterFlyItem butterfly)
    {
        butterfly.SpriteAnim = Animate(butterfly.m_SpriteRender);
        // The suffixes go with the sprite names and the empty one stands for the plain picture, so
        // the idle run begins and ends on it.
        butterfly.List_IdleFrameInfo = Frames(butterfly.List_KindSprite, "", "_1", "_2", "_1", "", "_1", "_2", "_1", "");
        butterfly.List_FlyFrameInfo = Frames(butterfly.List_KindSprite, "", "_1");
        return butterfly;
    }

    static RainbowItem Spinning(RainbowItem rainbow)
    {
        // Rotate sits on the picture's node; the shine is its sibling under Body and so does not
        // turn with it.
        rainbow.Rotate = rainbow.m_SpriteRender.Node.Add(new Rotate());
        rainbow.Body.With(new Sprite("item_rainbow_shine"));
        return rainbow;
    }

    static GhostItem Haunting(GhostItem ghost)
    {
        ghost.SpriteAnim = Animate(ghost.m_SpriteRender);
        ghost.idleSprite = ["item_ghost", "item_ghost_idle_1", "item_ghost", "item_ghost_idle_2"];
        ghost.fireSprite = ["item_ghost_fire_1", "item_ghost_fire_2"];
        return ghost;
    }

    static JellyBearItem Waving(JellyBearItem bear)
    {
        bear.SpriteAnim = Animate(bear.m_SpriteRender);
        bear.List_IdleFrameInfo = Frames(bear.List_KindSprite, "", "_1", "_2", "_2", "_1", "_2", "_2", "_1", "");
        return bear;
    }

    static TimeBombItem Ticking(TimeBombItem bomb)
    {
        // The text is laid out in pixels, 30 wide, and the scale brings it down to board units.
        bomb.m_TextMesh = new Label("", new TextStyle(22, Color.Hex("#4a2440")), width: 30).Scaled(Sprite.UnitsPerPixel);
        bomb.Body.With(new Node("Dial").At(0, -0.06f).With(bomb.m_TextMesh));
        return bomb;
    }

    /// <summary>
    /// A change runs through five pictures: the plain one, _2, _1 and the flash twice.
    /// </summary>
    static ChameleonItem Changing(ChameleonItem chameleon)
    {
        const string Flash = "item_chameleon_flash";
        chameleon.SpriteAnim = Animate(chameleon.m_SpriteRender);
        // The new colour is drawn only when the change ends, so it fades to white and does not come back to the old one.
        chameleon.List_ChangeAnim =
            [.. Frames(chameleon.List_KindSprite, "", "_2", "_1").Select(fade => (string[])[.. fade, Flash, Flash])];
        return chameleon;
    }

    static JellyMon Hungry(JellyMon monster)
    {
        monster.SpriteAnim = Animate(monster.m_SpriteRender);
        // Of the nine steps _eat_2 takes four and _eat_3 two, which holds those pictures longer,
        // and the last step returns to the plain one.
        monster.List_EatAnim =
            Frames(monster.List_KindSprite, "_eat_1", "_eat_2", "_eat_2", "_eat_2", "_eat_2", "_eat_1", "_eat_3", "_eat_3", "");
        monster.List_FlyAnim = Frames(monster.List_KindSprite, "_fly_1", "_fly_2");
        // Hidden keeps the rings from starting with the piece; as PlayOnEnable is set, they begin
        // when the node is shown.
        monster.Body.With(monster.TouchEffect = TouchHint().At(0, 0, -0.7f).Hidden());
        return monster;
    }

    /// <summary>Rings that ripple out of a full monster and ask to be tapped.</summary>
    static ParticleEmitter TouchHint() => new("fx_ring")
    {
        PlayOnEnable = true,
        Loop = true,
        Duration = 0.6f,
        Burst = 1,
        Lifetime = 1.1f,
        Size = 1.15f,
        SizeOverLife = Curve.Linear((0, 0.55f), (1, 1)),
        Color = Color.Hex("#fff2b0"),
        Additive = true,
    };
}
