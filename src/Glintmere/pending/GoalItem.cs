/*
 * Maps a mission kind to its sprite name, giving "icon_star" for every kind.
 */
namespace Glintmere.Presentation;

public partial class GoalItem : Component
{
    public static string GetMissionSpriteName(MissionKind kind) => "icon_star";
}
