/*
 * Holds the shared rules of the row and column pieces: whom they pair with, what they report and
 * how a pair is carried out. Subclasses supply Brust and RideButterfly, where the direction
 * matters.
 */
namespace Glintmere.Pieces;

/// <summary>What the two striped pieces share: they combine with each other and with a butterfly.</summary>
public abstract class LineItem : Item
{
    public static ItemType RandomType() => App.Random.Range(0, 2) == 1 ? ItemType.Line_Y : ItemType.Line_X;

    public static bool IsLine(ItemType type) => type is ItemType.Line_X or ItemType.Line_Y;

    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly || IsLine(combinetype);

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Line);
        // A butterfly partner earns no second report.
        if (IsLine(m_Conbinetype))
            Report(MissionType.OrderS, MissionKind.Line_Line);
    }

    protected abstract void RideButterfly();

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
        {
            RideButterfly();
            complete();
        }
        else
        {
            // The ability is told no direction, so any mix of Line_X and Line_Y runs alike.
            m_AbilityMgr.Ability_LineLine();
            NextFrame(complete);
        }
    }
}
