/*
 * Replaces a burst mystery piece with a weighted random outcome. MysteryChange has Draw pick the
 * outcome from the row of the stage's setting, then turns it into a blocking layer without a
 * piece, or into a piece that may have a cage over it. The range tests rely on the order of the
 * MysteryItemType members.
 */
using static Glintmere.Data.MysteryItemType;

namespace Glintmere.Engine;

/// <summary>What a burst mystery piece turns into.</summary>
public static class MysteryOutcome
{
    public static void MysteryChange(Board cell, ColorType color)
    {
        var outcome = Draw(cell);
        if (outcome is >= Bread1 and <= IceCream)
        {
            // GenItem, which would remove the old piece, is not called on this path, so the piece
            // goes here before the block is laid.
            cell.ItemDestroy();
            if (outcome == IceCream)
                cell.GenPanel(PanelType.IceCream_Block, 1);
            else
                cell.GenPanel(PanelType.Bread_Block, outcome - Bread1 + 1);
            return;
        }

        var piece = PieceOf(outcome);
        cell.GenItem(piece, piece is ItemType.Rainbow or ItemType.Spiral ? ColorType.None : color);
        if (outcome is >= Normal_Ice and <= Rainbow_Ice)
            cell.GenPanel(PanelType.Ice_Cage, 1);
        else if (outcome == Normal_Lolly)
            cell.GenPanel(PanelType.Lolly_Cage, 1);
    }

    /// <summary>A belt could not carry a layer along, so on a belt only the outcomes that are bare pieces take part.</summary>
    static MysteryItemType Draw(Board cell)
    {
        var table = ItemManager.Instance.m_MysteryData;
        int row = (int)cell.m_CSD.Mystery_SettingType;
        bool piecesOnly = cell.m_IsConveyerBeltBoard;
        int roll = App.Random.Range(0, piecesOnly ? table.totalonlyItem[row] : table.total[row]);

        // Walks the weights until the roll falls below zero. With weights 5 and 3, a roll of 6
        // leaves 1 after the first and -2 after the second, so the second wins. The total must
        // cover exactly the outcomes walked, or the odds shift towards the Normal fallback.
        for (var outcome = Normal; outcome < Last; outcome++)
        {
            if (piecesOnly && outcome is not (<= Rainbow or JellyBear or Spiral or TimeBomb or Chameleon))
                continue;
            roll -= table.List_Prob[row][(int)outcome];
            if (roll < 0)
                return outcome;
        }
        return Normal;
    }

    static ItemType PieceOf(MysteryItemType outcome) => outcome switch
    {
        Line or Line_Ice => App.Random.Range(0, 2) == 0 ? ItemType.Line_X : ItemType.Line_Y,
        XLine or XLine_Ice => ItemType.Line_X,
        Bomb or Bomb_Ice => ItemType.Bomb,
        Rainbow or Rainbow_Ice => ItemType.Rainbow,
        JellyBear => ItemType.JellyBear,
        Spiral => ItemType.Spiral,
        TimeBomb => ItemType.TimeBomb,
        Chameleon => ItemType.Chameleon,
        _ => ItemType.Normal,
    };
}
