using System.Text.Json.Serialization;
using static Glintmere.Data.MysteryItemType;

namespace Glintmere.Data;

/// <summary>The weights of what a mystery piece turns into, one row per <see cref="MysterySettingType"/>.</summary>
public sealed class MysteryData
{
    static readonly MysteryItemType[] PiecesOnly = [Normal, Line, Bomb, XLine, Rainbow, JellyBear, Spiral, TimeBomb, Chameleon];

    public List<int[]> List_Prob = [.. Enum.GetValues<MysterySettingType>().Select(_ => new int[(int)Last])];

    [JsonIgnore]
    public int[] total = [];

    /// <summary>Per row, the weight of the outcomes that bring no panel with them.</summary>
    [JsonIgnore]
    public int[] totalonlyItem = [];

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem = [.. List_Prob.Select(row => PiecesOnly.Sum(outcome => row[(int)outcome]))];
    }
}
