namespace Glintmere.Pieces;

public partial class ItemManager : Component
{
}
