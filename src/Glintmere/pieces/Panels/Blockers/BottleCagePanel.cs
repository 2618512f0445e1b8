/*
 * Runs a key's flight to a bottle and the bottle's loss of strength when it lands. BottleBrust
 * starts one routine per key, so several may be under way together; RemoveChek counts departures
 * and Defence arrivals. A bottle whose last key has left drops out of Board.m_ListBottlePanel at
 * once, though it stands until the keys have landed.
 */
namespace Glintmere.Pieces;

/// <summary>A cage that no blast harms; it opens once as many keys as its strength have flown to it.</summary>
public sealed class BottleCagePanel : Panel
{
    /// <summary>The keys that have yet to set off for this bottle.</summary>
    public int RemoveChek;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        RemoveChek = def;
    }

    public override void SetSprite(int def) => base.SetSprite(Math.Min(def, List_Sprite.Length));

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bottle);

    public void BottleBrust(KeyItem key) => StartRoutine(Co_BottleBrust(key.m_Color, key.m_Board));

    IEnumerator<Wait> Co_BottleBrust(ColorType color, Board from)
    {
        // The count goes up before the first yield and comes down after the hit, so it covers the
        // whole flight.
        m_Board.m_PanelBrusting_Ctn++;
        // With a strength of 2, the second departure brings this to 0 while Defence may still be
        // 2.
        if (--RemoveChek <= 0)
            Board.m_ListBottlePanel.Remove(this);
        yield return StartRoutine(Co_FlyKey(color, from));

        Defence--;
        SetSprite(Defence);
        if (Defence is >= 0 and <= 5)
            Effects.BottleEffect(m_Board.GetBoardPos, Defence);
        Sound.Play(Clip.BottleDestroy);
        Match.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        MissionApply();
        m_Board.m_PanelBrusting_Ctn--;
        if (Defence > 0)
            yield break;

        m_Board.m_MatchingCheck = true;
        if (Board.m_ListBottlePanel.Count == 0)
            RetireKeys();
        m_Board.PanelDestroy(this);
    }

    IEnumerator<Wait> Co_FlyKey(ColorType color, Board from)
    {
        // The flight uses a key made for show on the starting cell and destroyed on landing.
        var key = from.CreateItem(ItemType.Key, color);
        var shine = Effects.BottleShine(from.GetBoardPos, color).Node;
        shine.SetParent(key.Node, keepWorld: true);
        yield return StartRoutine(key.Co_Hop(m_Board, seconds: 0.7f, peakScale: 1.5f, endScale: 0.9f));

        // Moved off the key first, so that the shine is not destroyed with it; if it has another
        // parent by now, it is left alone.
        if (shine.Parent == key.Node)
            shine.SetParent(Match.GameField, keepWorld: true);
        key.Destroy();
    }

    /// <summary>With no bottle left to open, the keys on the board become plain pieces.</summary>
    static void RetireKeys()
    {
        foreach (var cell in Match.m_ListBoard)
        {
            if (cell is { m_Item: KeyItem key, m_ItemBrusting: false })
            {
                cell.GenItem(ItemType.Normal, key.m_Color);
                cell.m_MatchingCheck = true;
            }
        }
    }
}
