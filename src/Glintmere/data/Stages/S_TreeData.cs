using System.Text.Json.Serialization;

namespace Glintmere.Data;

/// <summary>The weights of what a tree releases, one row per <see cref="S_TreeSettingType"/>.</summary>
public sealed class S_TreeData
{
    public List<int[]> List_Prob = [.. Enum.GetValues<S_TreeSettingType>().Select(_ => new int[(int)S_TreeItemType.Last])];

    [JsonIgnore]
    public int[] total = [];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}
