/*
 * Fills the mission popup from a whole Stage, not a stage number.
 */
namespace Glintmere.Meta;

public partial class MissionPop
{
    public void MissioninfoSetting(Stage stage) { }
}
