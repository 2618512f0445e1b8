namespace Glintmere.Meta;

public partial class WorldMapUI : Component
{
}
