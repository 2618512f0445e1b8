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
    /// A goal shows a piece as the board draws it, and a pair of special pieces drawn from the same parts. A goal that counts pieces of
    /// any colour shows them in <paramref name="shown"/>, a colour that the stage deals, so that the player can find them on the board.
    /// </summary>
    public static string GetMissionSpriteName(MissionKind kind, ColorType shown)
    {
        string colour = $"0{shown - ColorType.None}";
        return kind switch
        {
            >= MissionKind.Red and <= MissionKind.Orange => $"item_0{(int)kind}",
            MissionKind.Donut => "item_donut",
            MissionKind.Spiral => "item_spiral",
            MissionKind.Bread => "panel_bread_01",
            MissionKind.LollyCage => "panel_lolly_cage_01",
            MissionKind.IceCage => "panel_ice_cage_01",
            MissionKind.Cracker => $"panel_cracker_{colour}",
            MissionKind.Bottle => "panel_bottle_02",
            MissionKind.S_Tree => "panel_s_tree_03",
            MissionKind.Line => $"item_{colour}_line_x",
            MissionKind.Line_Line => $"Mission_LL_{colour}",
            MissionKind.Cross => $"item_{colour}_line_c",
            MissionKind.Cross_Line => $"Mission_LC_{colour}",
            MissionKind.Cross_Cross => $"Mission_CC_{colour}",
            MissionKind.Bomb => $"item_{colour}_bomb",
            MissionKind.Bomb_Line => $"Mission_LB_{colour}",
            MissionKind.Bomb_Cross => $"Mission_BC_{colour}",
            MissionKind.Bomb_Bomb => $"Mission_BB_{colour}",
            MissionKind.Rainbow => "item_rainbow",
            MissionKind.Rainbow_Line => $"Mission_LR_{colour}",
            MissionKind.Rainbow_Cross => $"Mission_CR_{colour}",
            MissionKind.Rainbow_Bomb => $"Mission_BR_{colour}",
            MissionKind.Rainbow_Rainbow => "Mission_RR",
            MissionKind.TimeBomb => $"Mission_TimeBomb_{colour}",
            MissionKind.Wafer => "panel_wafer_01",
            >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => $"Food_0{kind - MissionKind.StrawberryCake + 1}",
            MissionKind.Bear => $"item_bear_{colour}",
            MissionKind.IceCream => "panel_icecream_01",
            MissionKind.Jam => "panel_jam",
            MissionKind.Stele => "panel_Stele",
            _ => "",
        };
    }

    /// <summary>The first colour that the stage deals; red for a stage that names none, which deals them all.</summary>
    public static ColorType ShownColour(Stage stage) =>
        Array.IndexOf(stage.appearColor, true) is >= 0 and var index ? ColorType.RED + index : ColorType.RED;

    public void SetInfo(MissionInfo info, ColorType shown)
    {
        m_Info = info;
        SetSprite(info.kind, shown);
        SetLabel(info.count, false);
        Node.LocalPosition = m_LocalPos;
    }

    public void SetSprite(MissionKind kind, ColorType shown)
    {
        m_Sprite.SpriteName = GetMissionSpriteName(kind, shown);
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
