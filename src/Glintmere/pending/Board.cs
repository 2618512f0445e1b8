namespace Glintmere.Engine;

public partial class Board : Component
{
}
