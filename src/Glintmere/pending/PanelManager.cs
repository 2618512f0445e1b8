namespace Glintmere.Pieces;

public partial class PanelManager : Component
{
}
