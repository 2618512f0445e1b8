/*
 * Represents one badge; UI_WorldMap.RefreshBadges calls init on each one in its list.
 */
namespace Glintmere.Meta;

public partial class RedDot : Component
{
    public void init() { }
}
