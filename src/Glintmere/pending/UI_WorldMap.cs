/*
 * Shares the map screen's badge list and data refresh through one instance.
 */
namespace Glintmere.Meta;

public partial class UI_WorldMap : UI_Base
{
    public static UI_WorldMap Instance = new();
    public List<RedDot> redDots = [];
    public void MyDataSetting() { }
}
