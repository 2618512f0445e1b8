namespace Glintmere.Meta;

/// <summary>The yard's background; a click on it empties the cursor.</summary>
public sealed class BGManager(CursorManager m_cursorManager) : Component
{
    public void OnClick()
    {
        m_cursorManager.m_Item = null;
        CursorManager.Clear();
        Log.Info("BG Click:::::::::::::::::");
    }
}
