namespace Glintmere.Meta;

public partial class Popup_Manager : Component
{
}
