namespace Glintmere.Engine;

public partial class MatchManager : Component
{
}
