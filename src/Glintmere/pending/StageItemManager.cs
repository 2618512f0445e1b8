namespace Glintmere.Meta;

public partial class StageItemManager : Component
{
}
