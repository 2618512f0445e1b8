namespace Glintmere.Engine;

/// <summary>The first of the gimmick steps: it notices a time bomb that has reached zero.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;

        if (MatchMgr.m_ListBoard.Find(static cell => cell.m_Item is TimeBombItem { m_Value: <= 0 }) is { } cell)
        {
            MissionMgr.TimeBombOver = cell.m_Item;
            MissionMgr.IsTimeBombOver = true;
        }
        MatchMgr.SetStep(StepType.IceCream);
    }
}
