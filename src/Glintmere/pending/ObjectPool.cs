namespace Glintmere.Core;

public partial class ObjectPool : Component
{
}
