namespace Glintmere.Presentation;

/// <summary>One page of a stage's tutorial.</summary>
public sealed class TutorialInfo
{
    public int m_Stage;
    public int m_Page;
    public List<BoardInfo> List_MaskBoard = [];
    public List<TargetInfo> List_MaskTarget = [];

    /// <summary>Where the talk box would like to stand; it gives way to whatever the page lights up.</summary>
    public float m_TalkBox_Hight;

    public bool m_ArrowBottom;
    public CharactorPosition m_CharacterPosition;
    public int m_TextTableIndex;

    /// <summary>The colours of the next pieces to fall in.</summary>
    public List<ColorType> List_Seed = [];

    /// <summary>Looks the page's cells up on the board when its turn comes.</summary>
    public Func<IEnumerable<BoardInfo>>? FindCells;

    public Func<bool>? OnlyIf;

    /// <summary>The drop arrows run while the page is open.</summary>
    public bool ShowsFlow;

    /// <summary>Fits the page to the play as it stands; false when what it talks about is not there.</summary>
    public bool Prepare()
    {
        if (OnlyIf?.Invoke() == false)
            return false;
        if (FindCells is null)
            return true;

        List_MaskBoard = [.. FindCells()];
        return List_MaskBoard.Count > 0;
    }
}
