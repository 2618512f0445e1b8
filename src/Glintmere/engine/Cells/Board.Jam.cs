namespace Glintmere.Engine;

public sealed partial class Board
{
    public bool IsJamPanelPossible => !IsPanelFixed && IsPanelItemExist && IsPanelItemBrust && !IsPanelNeverMission;

    public void JamPanelCreate(float delay)
    {
        if (!m_IsJamBoard)
            StartRoutine(Co_JamPanelCreate(delay));
    }

    /// <summary>Lays the jam that a ray carries, and tells whether the ray carries it on beyond this cell.</summary>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (!jam)
            return false;
        if (!IsJamPanelPossible)
            return IsPanelNeverMission;
        JamPanelCreate(0);
        return true;
    }

    IEnumerator<Wait> Co_JamPanelCreate(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (m_IsJamBoard || !IsJamPanelPossible)
            yield break;
        GenPanel(PanelType.Jam, -1);
        m_ListPanel[^1].Create();
    }
}
