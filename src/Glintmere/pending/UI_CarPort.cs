/*
 * Leads from the garage back to the world map through one shared instance.
 */
namespace Glintmere.Meta;

public partial class UI_CarPort : UI_Base
{
    public static UI_CarPort Instance = new();
    public void MoveToWorldMap() { }
}
