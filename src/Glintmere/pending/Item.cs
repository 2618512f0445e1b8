namespace Glintmere.Pieces;

public partial class Item : Component
{
}
