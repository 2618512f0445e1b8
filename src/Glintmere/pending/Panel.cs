namespace Glintmere.Pieces;

public partial class Panel : Component
{
}
