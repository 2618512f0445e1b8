namespace Glintmere.Editor;

/// <summary>The palette entry for one side that a cell's pieces may come from.</summary>
public sealed class DropComp(DROP_DIR dir) : Comp(CompType.Drop)
{
    public readonly DROP_DIR m_DropDir = dir;

    public override string Caption => m_DropDir switch
    {
        DROP_DIR.U => "Drop U (from above)",
        DROP_DIR.D => "Drop D (from below)",
        DROP_DIR.L => "Drop L (from the left)",
        DROP_DIR.R => "Drop R (from the right)",
        _ => "Drop List (marks a list-drop cell)",
    };
}
