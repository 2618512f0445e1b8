namespace Glintmere.Core;

public partial class TimeManager : Component
{
}
