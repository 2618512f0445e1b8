/*
 * Plays the combined effect of two swapped special pieces. The pair is read from the static
 * Item.Swap_A and Item.Swap_B through Pressed and Entered, so both must be set before a
 * combination starts. Each public method ends in Play, which holds the board while the routine
 * runs; the routines that also freeze it must reach Unfreeze at their end. Most strikes follow one
 * path: wind-up, ConsumePair, then rays or rings from Entered's cell. The rainbow conversions
 * instead replace matching pieces one by one and burst them afterwards.
 */
namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    const float RingPause = 0.1f;
    /// <summary>
    /// A centre in an edge column has the opposite edge MaxX - 1 rings away, so this range spans
    /// the full width from any column.
    /// </summary>
    const int WholeBoard = MatchDefine.MaxX - 1;

    /// <summary>Twelve rays, as the neighbour that each starts from and the way it runs: three rows and three columns.</summary>
    static readonly (SQR_DIR From, SQR_DIR Way)[] WideLines =
    [
        .. Band(SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.TOP, SQR_DIR.RIGHT),
        .. Band(SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT),
        .. Band(SQR_DIR.RIGHT, SQR_DIR.TOP, SQR_DIR.RIGHT, SQR_DIR.BOTTOM),
        .. Band(SQR_DIR.LEFT, SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM),
    ];

    /// <summary>
    /// Twelve slanting rays. Each corner way has one ray from the corner neighbour and two from the
    /// straight neighbours beside it: TOPLEFT runs from TOP, LEFT and TOPLEFT, which makes a band
    /// three rays wide.
    /// </summary>
    static readonly (SQR_DIR From, SQR_DIR Way)[] WideDiagonals =
    [
        .. Band(SQR_DIR.TOPLEFT, SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.TOPLEFT),
        .. Band(SQR_DIR.BOTTOMRIGHT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT, SQR_DIR.BOTTOMRIGHT),
        .. Band(SQR_DIR.TOPRIGHT, SQR_DIR.TOP, SQR_DIR.RIGHT, SQR_DIR.TOPRIGHT),
        .. Band(SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.BOTTOMLEFT),
    ];

    /// <summary>
    /// Reads the static slot anew at each use, so after a wait it gives whatever piece the slot
    /// holds by then. The slot must not be null.
    /// </summary>
    static Item Pressed => Item.Swap_A!;

    /// <summary>The piece that the pressed one was dragged onto. Every combination is centred on its cell.</summary>
    static Item Entered => Item.Swap_B!;

    public void Ability_LineLine() => Play(Co_Ability_LineLine());

    public void Ability_CrossLine() => Play(Co_Ability_CrossLine());

    public void Ability_LineXButterfly() => CarryByButterfly(ItemType.Line_X);

    public void Ability_LineYButterfly() => CarryByButterfly(ItemType.Line_Y);

    public void Ability_CrossButterfly() => CarryByButterfly(ItemType.Line_C);

    public void Ability_BombButterfly() => CarryByButterfly(ItemType.Bomb);

    /// <summary>
    /// Sends three butterflies from Entered's cell, two in the pressed colour and one in the
    /// entered colour. Butterfly as cargo matches no branch in Co_Ability_Butterfly, so each one
    /// bursts just the cell it lands on.
    /// </summary>
    public void Ability_ButterflyButterfly()
    {
        ConsumePair();
        Ability_Butterfly(Entered.m_Board, Pressed.m_Color, ItemType.Butterfly);
        Ability_Butterfly(Entered.m_Board, Pressed.m_Color, ItemType.Butterfly);
        Ability_Butterfly(Entered.m_Board, Entered.m_Color, ItemType.Butterfly);
    }

    public void Ability_BombLine(ColorType color, Action complete) => Play(Co_Ability_BombLine(color, complete));

    public void Ability_BombCross(ColorType color, Action complete) => Play(Co_Ability_BombCross(color, complete));

    public void Ability_BombBomb(int range, Action complete) => Play(Co_Ability_BombBomb(range, complete));

    public void Ability_RainbowRainbow(Action complete) => Play(Co_Ability_RainbowRainbow(complete));

    public void Ability_RainbowButterfly(Board board) => Play(Co_Ability_RainBowChangeItem(board, ItemType.Butterfly));

    public void Ability_RainbowLine(Board board) => Play(Co_Ability_RainBowChangeItem(board, ItemType.Line_X));

    public void Ability_RainbowCross(Board board) => Play(Co_Ability_RainBowChangeItem(board, ItemType.Line_C));

    public void Ability_RainbowBomb(Board board) => Play(Co_Ability_RainBowChangeItem(board, ItemType.Bomb));

    /// <summary>
    /// The partner's colour is read as the call is made, before the lightning's first wait, so
    /// later changes to the pair do not alter the target colour.
    /// </summary>
    public void Ability_RainbowNormal(Board board, Action complete) =>
        Play(Co_Ability_RainBowColorBrust(board, PartnerOf(board).m_Color, complete));

    /// <summary>
    /// Pairs one way with several starts: Band(TOP, LEFT, TOP, RIGHT) gives three rays that run
    /// upwards side by side.
    /// </summary>
    static IEnumerable<(SQR_DIR, SQR_DIR)> Band(SQR_DIR way, params SQR_DIR[] starts) => starts.Select(from => (from, way));

    /// <summary>
    /// The handler should be a cell of the pair: for any cell but Pressed's, the answer is Pressed.
    /// </summary>
    static Item PartnerOf(Board handler) => Pressed.m_Board == handler ? Entered : Pressed;

    /// <summary>Removes both pieces without their own effects. The handling piece's cell is reserved and ignores it.</summary>
    static void ConsumePair()
    {
        Pressed.m_Board.CombineBrust(ItemType.None);
        Entered.m_Board.CombineBrust(ItemType.None);
    }

    /// <summary>
    /// The piece that is not of the cargo type is taken as the butterfly, whichever way the swap
    /// went. With cargo Bomb and a pressed bomb, Entered is the butterfly and gives the colour. The
    /// flight starts from Entered's cell in both cases.
    /// </summary>
    void CarryByButterfly(ItemType cargo)
    {
        var butterfly = Pressed.m_ItemType == cargo ? Entered : Pressed;
        ConsumePair();
        Ability_Butterfly(Entered.m_Board, butterfly.m_Color, cargo);
    }

    IEnumerator<Wait> Co_Ability_LineLine()
    {
        ConsumePair();
        Ability_LineX(Entered.m_Board, Entered.m_Color);
        Ability_LineY(Entered.m_Board, Entered.m_Color);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Ability_LineLine already consumes the pair and fires along the row and column, so only the
    /// four diagonals are added here: eight rays in all.
    /// </summary>
    IEnumerator<Wait> Co_Ability_CrossLine()
    {
        Ability_LineLine();
        Ability_Cross(Entered.m_Board, Entered.m_Color);
        yield return Wait.Frame;
    }

    IEnumerator<Wait> Co_Ability_BombLine(ColorType color, Action complete) => Co_WideRays(color, diagonal: false, complete);

    IEnumerator<Wait> Co_Ability_BombCross(ColorType color, Action complete) => Co_WideRays(color, diagonal: true, complete);

    /// <summary>
    /// Shared by bomb with line and bomb with cross. The wind-up lasts 0.1 + 1.2 = 1.3 seconds, and
    /// both pieces stay on the board until it is over.
    /// </summary>
    IEnumerator<Wait> Co_WideRays(ColorType color, bool diagonal, Action complete)
    {
        Freeze();
        var centre = Entered.m_Board;
        yield return Wait.Seconds(0.1f);

        Sound.Play(Clip.Combine);
        var effect = m_EffectMgr.GetLineEffect();
        effect.CombineBrust_Sprite1(centre.GetBoardPos, color, diagonal);
        yield return Wait.Seconds(1.2f);

        effect.LineShotBigEffect(centre.GetBoardPos, color, diagonal ? LineType.CrossLT : LineType.LineX);
        effect.LineShotBigEffect(centre.GetBoardPos, color, diagonal ? LineType.CrossRT : LineType.LineY);
        Sound.Play(Clip.Bomb);
        ConsumePair();
        complete();
        // Near an edge centre[from] may be null, and Co_Ray then ends without a hit. Every ray is
        // a separate ability with its own hold on the board, so the thaw below does not wait for
        // long rays to finish.
        foreach (var (from, way) in diagonal ? WideDiagonals : WideLines)
            Play(BigShot_Dir(centre[from], way, centre.m_IsJamBoard, ItemType.None));
        yield return Wait.Seconds(diagonal ? 0.3f : 0.1f);
        Unfreeze();
    }

    IEnumerator<Wait> Co_Ability_BombBomb(int range, Action complete)
    {
        var centre = Entered.m_Board;
        Sound.Play(Clip.RainbowRainbow);
        yield return Wait.Frame;
        yield return StartRoutine(Co_ChargeUp(centre, glow: 0.3f));

        Sound.Play(Clip.Bomb);
        ConsumePair();
        complete();
        // Started rather than awaited: this routine ends at once, and the rings keep the board
        // held through their own Play.
        Play(Co_Rings(centre, range, RingPause));
    }

    IEnumerator<Wait> Co_Ability_RainbowRainbow(Action complete)
    {
        Freeze();
        var centre = Entered.m_Board;
        Sound.Play(Clip.RainbowRainbow);
        yield return StartRoutine(Co_ChargeUp(centre, glow: 1.2f));

        m_EffectMgr.RainbowX2Effect(centre.GetBoardPos);
        complete();
        ConsumePair();
        // Awaited, unlike the rings of two bombs, so that the board stays frozen until the last
        // ring has struck.
        yield return StartRoutine(Co_Rings(centre, WholeBoard, RingPause));
        Unfreeze();
    }

    /// <summary>
    /// Takes SwellTime + glow + 0.3 seconds: 0.9 for two bombs, 1.8 for two rainbows. Pressed is
    /// the piece that swells, while the blast effect is shown at the centre cell.
    /// </summary>
    IEnumerator<Wait> Co_ChargeUp(Board centre, float glow)
    {
        Swell(Pressed, lift: 1);
        yield return Wait.Seconds(SwellTime);
        m_EffectMgr.SignEffect(Pressed.m_SpriteRender, 1, 0.5f);
        yield return Wait.Seconds(glow);
        m_EffectMgr.BombBigEffect(centre.GetBoardPos);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>
    /// Converts the matching pieces with a pause after each, so a cell is tested only when its turn
    /// comes and may have changed since the start. Only cells noted in converted are burst later.
    /// </summary>
    IEnumerator<Wait> Co_Ability_RainBowChangeItem(Board board, ItemType type)
    {
        Freeze();
        // Read once: the partner is itself replaced along the way.
        var color = PartnerOf(board).m_Color;
        var centre = Entered.m_Board;
        var converted = new List<Board>();
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell.m_ItemBrusting || cell.m_Item is not { } piece || piece.m_Color != color || !CanBecome(piece, type))
                continue;

            Sound.Play(Clip.Tm);
            // Line_X stands for both line types here: each cell draws its own, so one combination
            // can leave a mix of rows and columns.
            cell.GenItem(type == ItemType.Line_X ? LineItem.RandomType() : type, color);
            m_EffectMgr.ItemChangeEffect(cell.GetBoardPos);
            converted.Add(cell);
            if (centre.m_IsJamBoard)
                cell.JamPanelCreate(0);
            yield return Wait.Seconds(0.07f);
        }

        foreach (var cell in converted)
            cell.m_Item?.Node.TweenScale(1.3f, 0.4f).Loops(2, LoopMode.Yoyo);
        yield return Wait.Seconds(0.6f);

        // Bursts follow the order of conversion: the first has delay 0, the fourth 3 *
        // Item.SerialBrustDelay. The loop itself does not wait, so the thaw comes while later
        // delays are still running.
        for (var i = 0; i < converted.Count; i++)
            converted[i].Brust(false, i * Item.SerialBrustDelay, true, false, ItemType.None);
        Unfreeze();
    }

    /// <summary>
    /// Besides normal pieces, those already of the wanted type count too, so they are renewed and
    /// burst with the rest. For Line_X any LineItem qualifies, since the result is a random line
    /// anyway.
    /// </summary>
    static bool CanBecome(Item piece, ItemType type) =>
        piece is NormalItem || piece.m_ItemType == type || (type == ItemType.Line_X && piece is LineItem);
}
