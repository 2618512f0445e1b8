namespace Glintmere.Meta;

/// <summary>A row of goal icons on the goals popup, laid out for one number of goals.</summary>
public sealed class MissionMenu : Component
{
    public readonly List<Image> miconlist = [];

    public void MissionListSetting(IReadOnlyList<MissionInfo> goals, ColorType shown)
    {
        for (int i = 0; i < miconlist.Count; i++)
        {
            miconlist[i].SpriteName = GoalItem.GetMissionSpriteName(goals[i].kind, shown);
            miconlist[i].Node.GetInChildren<Label>()!.Text = $"{goals[i].count}";
        }
    }
}
