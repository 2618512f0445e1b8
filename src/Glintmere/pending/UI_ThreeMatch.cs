namespace Glintmere.Presentation;

public partial class UI_ThreeMatch : UI_Base
{
    public static bool isFixScale;
}
