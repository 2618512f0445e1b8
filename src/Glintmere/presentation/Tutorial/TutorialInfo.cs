namespace Glintmere.Presentation;

/// <summary>One page of a stage's tutorial.</summary>
public sealed class TutorialInfo
{
    public int m_Stage;
    public int m_Page;
    public List<BoardInfo> List_MaskBoard = [];
}
