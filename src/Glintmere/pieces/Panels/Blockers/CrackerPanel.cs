namespace Glintmere.Pieces;

/// <summary>A block that breaks beside a burst of its own colour, or under any blast.</summary>
public sealed class CrackerPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (arroundRoot is { m_Item: null })
            Log.Error("아이템은 무조껀 있을꺼라고 예상했는데 어떻게 타는거지??");

        var breaks = arroundRoot is null || arroundRoot.m_Item?.m_Color == m_Color;
        if (breaks)
        {
            Defence = 0;
            Effects.CrackerEffect(m_Board.GetBoardPos, (int)m_Color - 1);
            Sound.Play(Clip.CrackerDestroy);
        }
        Complete(breaks, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}
