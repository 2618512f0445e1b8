namespace Glintmere.Presentation;

/// <summary>One goal in the HUD: its picture with the count still missing, or with a tick once it is reached.</summary>
public sealed class GoalItem : Component
{
    public Vector3 m_LocalPos;
    public Image m_Sprite = null!;
    public Label m_Label = null!;
    public Image m_Check = null!;
    public MissionInfo? m_Info;

    /// <summary>
    /// A goal shows a piece as the board draws it: a special piece or a cracker of any colour as the red one, and a pair of special
    /// pieces drawn from the same parts.
    /// </summary>
    public static string GetMissionSpriteName(MissionKind kind) => kind switch
    {
        >= MissionKind.Red and <= MissionKind.Orange => $"item_0{(int)kind}",
        MissionKind.Donut => "item_donut",
        MissionKind.Spiral => "item_spiral",
        MissionKind.Bread => "panel_bread_01",
        MissionKind.LollyCage => "panel_lolly_cage_01",
        MissionKind.IceCage => "panel_ice_cage_01",
        MissionKind.Cracker => "panel_cracker_01",
        MissionKind.Bottle => "panel_bottle_02",
        MissionKind.S_Tree => "panel_s_tree_03",
        MissionKind.Line => "item_01_line_x",
        MissionKind.Line_Line => "Mission_LL",
        MissionKind.Cross => "item_01_line_c",
        MissionKind.Cross_Line => "Mission_LC",
        MissionKind.Cross_Cross => "Mission_CC",
        MissionKind.Bomb => "item_01_bomb",
        MissionKind.Bomb_Line => "Mission_LB",
        MissionKind.Bomb_Cross => "Mission_BC",
        MissionKind.Bomb_Bomb => "Mission_BB",
        MissionKind.Rainbow => "item_rainbow",
        MissionKind.Rainbow_Line => "Mission_LR",
        MissionKind.Rainbow_Cross => "Mission_CR",
        MissionKind.Rainbow_Bomb => "Mission_BR",
        MissionKind.Rainbow_Rainbow => "Mission_RR",
        MissionKind.TimeBomb => "Mission_TimeBomb",
        MissionKind.Wafer => "panel_wafer_01",
        >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => $"Food_0{kind - MissionKind.StrawberryCake + 1}",
        MissionKind.Bear => "Mission_Bear",
        MissionKind.IceCream => "panel_icecream_01",
        MissionKind.Jam => "panel_jam",
        MissionKind.Stele => "panel_Stele",
        _ => "",
    };

    public void SetInfo(MissionInfo info, int index)
    {
        m_Info = info;
        SetSprite(info.kind);
        SetLabel(info.count, false);
        Node.LocalPosition = m_LocalPos;
    }

    public void SetSprite(MissionKind kind)
    {
        m_Sprite.SpriteName = GetMissionSpriteName(kind);
        m_Sprite.Color = Color.White;
    }

    public void SetLabel(int num, bool per)
    {
        bool reached = num <= 0 && !per;
        m_Label.Node.Active = !reached;
        m_Check.Node.Active = reached;
        m_Sprite.Color = reached ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White;
        if (!reached)
            m_Label.Text = per ? $"{num}%" : $"{num}";
    }
}
