namespace Glintmere.Core;

public partial class UI_Base : Component
{
}
