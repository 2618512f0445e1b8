namespace Glintmere.Services;

public partial class AdManager : Component
{
}
