/*
 * Shows the goals of a stage and flies collected pieces to them. MissionInit lays out the icons or
 * the score goal and keeps the colour that later flights use for their pictures. A flight starts
 * in Launch, runs as a routine on its own pooled icon and ends in Land, which returns the icon and
 * then invokes the caller's callback. The flights list holds the icons still in the air, so that
 * RecallFlights can bring them back when a stage is set up.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    /// <summary>
    /// Row n - 1 holds the x positions for n goals, so a stage without a score goal may list one to
    /// four.
    /// </summary>
    static readonly float[][] goalColumns = [[0], [-30, 30], [-52, 0, 52], [-84, -32, 20, 72]];

    public List<GoalItem> m_ListGoalItem = [];
    public Label m_ScoreMission = null!;
    public Node m_ScoreClearCheck = null!;
    public Template PF_GetMissionItem = null!;
    public Template PF_StelePiece = null!;

    readonly List<FlyingGoal> flights = [];

    /// <summary>The colour of the stage's goals that count pieces of any colour.</summary>
    ColorType goalColour = ColorType.RED;

    public void MissionInit(List<MissionInfo> listInfo, bool isScoreMission, ColorType shown)
    {
        goalColour = shown;
        m_ScoreMission.Node.Active = isScoreMission;
        m_ScoreClearCheck.Active = false;
        foreach (var icon in m_ListGoalItem)
            icon.Node.Active = false;

        if (isScoreMission)
        {
            m_ScoreMission.Text = $"{listInfo[0].count} Score";
            m_ScoreMission.Color = Color.White;
            return;
        }

        for (int i = 0; i < listInfo.Count; i++)
        {
            var icon = m_ListGoalItem[i];
            icon.Node.Active = true;
            icon.SetInfo(listInfo[i], shown);
            // Follows SetInfo, which puts the icon at its own stored position.
            icon.Node.LocalPosition = new Vector3(goalColumns[listInfo.Count - 1][i], 0, 0);
        }
    }

    /// <summary>
    /// For a goal other than score, index is the goal's place in the list given to MissionInit. A
    /// score goal changes its look just once its count falls below 1.
    /// </summary>
    public void MissionUpdate(int index, MissionInfo info)
    {
        if (info.kind == MissionKind.Score)
        {
            if (info.count < 1)
            {
                m_ScoreMission.Color = Color.Bytes(150, 150, 150);
                m_ScoreClearCheck.Active = true;
            }
            return;
        }

        var icon = m_ListGoalItem[index];
        icon.SetLabel(info.count, false);
        Pulse(icon, 1.4f, 0.1f, 0.05f);
        StarBurst(icon.Node.Position).Position = icon.Node.Position - new Vector3(0, 0.01f, 0);
    }

    public IEnumerator<Wait> GetMissionItemAnim(Node target, int index, MissionKind kind, int sequence, bool scale, Action? action)
    {
        var icon = Launch(target, GoalItem.GetMissionSpriteName(kind, goalColour));
        icon.Picture.Size = new Vector2(72, 72);
        // Run on the icon rather than on this screen, so the flight ends with the icon when that
        // is hidden.
        yield return icon.StartRoutine(icon.Co_Fly(m_ListGoalItem[index], sequence, scale, () => Land(icon, action)));
    }

    public IEnumerator<Wait> GetMissionItemAnim_Stele(
        Node target, int index, MissionKind kind, int sequence, bool scale, int steletype, Action? action)
    {
        // The type picks the picture: kind Stele with type 3 gives "panel_Stele_03".
        var icon = Launch(target, $"{GoalItem.GetMissionSpriteName(kind, goalColour)}_0{steletype}");
        icon.Picture.ResetSize();

        var dust = Take<ParticleManager>(PF_StelePiece);
        // The dust box grows with the cells covered: 2 by 3 cells give 0.252 by 0.378. An unlisted
        // type leaves the box as it is.
        if (SteleCells((SteleType)steletype) is { } cells)
            dust.SetShapeBox(cells * 0.126f);
        dust.Play(icon.Node.Position, 3, EffectManager.Lift);

        yield return icon.StartRoutine(icon.Co_ShakeAndFly(m_ListGoalItem[index], sequence, scale, () => Land(icon, action)));
    }

    static Vector3? SteleCells(SteleType type) => type switch
    {
        SteleType.Stele_2X1 => new(2, 1, 0),
        SteleType.Stele_1X2 => new(1, 2, 0),
        SteleType.Stele_2X2 => new(2, 2, 0),
        SteleType.Stele_3X2 => new(3, 2, 0),
        SteleType.Stele_2X3 => new(2, 3, 0),
        _ => null,
    };

    FlyingGoal Launch(Node from, string sprite)
    {
        var icon = Take<FlyingGoal>(PF_GetMissionItem);
        icon.Picture.SpriteName = sprite;
        icon.Node.Position = OverBoard(from.Position);
        icon.Node.Rotation = 0;
        flights.Add(icon);
        return icon;
    }

    void Land(FlyingGoal icon, Action? landed)
    {
        // Off the list before it is back in the pool; otherwise RecallFlights could restore an
        // icon already handed out again.
        flights.Remove(icon);
        ObjectPool.Instance.Restore(icon);
        landed?.Invoke();
    }

    /// <summary>
    /// Ends the flights without invoking their callbacks, which Land alone does.
    /// </summary>
    void RecallFlights()
    {
        foreach (var icon in flights)
            ObjectPool.Instance.Restore(icon);
        flights.Clear();
    }
}
