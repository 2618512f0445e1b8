namespace Glintmere.Presentation;

/// <summary>Fits the interface root on its node to the screen's width or, on the listed shapes of screen, to its height.</summary>
public sealed class FitController : Component
{
    /// <summary>Each a width and a height.</summary>
    public List<Vector2> m_ListPPI_Ratio = [];

    protected override void OnCreate()
    {
        var uiroot = Node.Get<InterfaceRoot>()!;
        var view = Node.Camera!.HalfExtent * 2;
        bool fitsHeight = m_ListPPI_Ratio.Exists(ratio => ratio.X / ratio.Y == App.Screen.Aspect);
        uiroot.UnitSize = fitsHeight ? view.Y / InterfaceRoot.Height : view.X / InterfaceRoot.Width;
    }
}
