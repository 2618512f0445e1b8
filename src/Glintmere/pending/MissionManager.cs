namespace Glintmere.Engine;

public partial class MissionManager : Component
{
}
