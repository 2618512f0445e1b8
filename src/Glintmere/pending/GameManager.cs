namespace Glintmere.Core;

public partial class GameManager : Component
{
}
