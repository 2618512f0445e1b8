/*
 * Checks the tables for gaps, stage numbers off the map and achievement steps out of order, and
 * the two weight files for rows that cannot be drawn from. Most of it reads the tables already
 * loaded in TableDataManager, while FileFaults goes back to the raw text and WeightFaults loads
 * its files anew.
 */
using System.Text.Json;

namespace Glintmere.Tools;

/// <summary>The lint of the tuning tables and the weights. A line that cannot be read is reported by its loader.</summary>
public static class TableLint
{
    public static IEnumerable<string> Faults()
    {
        var tables = TableDataManager.Instance;
        return
        [
            .. App.Resources.Folder.List("Table").SelectMany(FileFaults),
            .. tables.m_GateWay.Select(row => row.stage).Concat(tables.m_GoldBoxStage.Select(row => row.stage))
                .Where(stage => stage is < 1 or > StageBook.MapStages).Select(stage => $"A gate or gold box stands at stage {stage}, off the map."),
            .. Enum.GetValues<AchievementType>().SelectMany(LadderFaults),
            .. WeightFaults<MysterySettingType>("MysteryData", () => DataManager.LoadMysteryData()?.List_Prob, (int)MysteryItemType.Last),
            .. WeightFaults<S_TreeSettingType>("S_TreeData", () => DataManager.LoadSTreeData()?.List_Prob, (int)S_TreeItemType.Last),
        ];
    }

    // The loaders stop at an empty line without a word.
    static IEnumerable<string> FileFaults(string path)
    {
        // Line ends at the close of the file are trimmed, so only a gap before further text
        // counts: "a", "", "b" is a fault. A file with no text at all also gives one empty line
        // and is reported.
        if (App.Resources.Folder.Read(path)!.TrimEnd('\n').Split('\n').Contains(""))
            yield return $"{path} has an empty line, at which its loader stops.";
    }

    static IEnumerable<string> LadderFaults(AchievementType type)
    {
        int[] rungs = [.. TableDataManager.Instance.m_achivement.Where(row => row.type == type).Select(row => row.value)];
        // Distinct makes the rise strict: 5, 5, 9 is compared with 5, 9 and fails.
        if (!rungs.SequenceEqual(rungs.Distinct().Order()))
            yield return $"The {type} achievements do not rise.";
        if (App.Settings.Texts($"GameService.Achievements.{type}").Count() < rungs.Length)
            yield return $"The settings lack identifiers for the {type} achievements.";
    }

    /// <summary>
    /// Rows are matched to the enum by position, and rows beyond its last value are not looked at.
    /// The loader comes as a delegate so that it runs inside the try.
    /// </summary>
    static List<string> WeightFaults<TRow>(string name, Func<List<int[]>?> load, int outcomes) where TRow : struct, Enum
    {
        try
        {
            // With no data at all, every row is reported as missing.
            var rows = load() ?? [];
            return [.. Enum.GetValues<TRow>().Where((_, index) => !IsSound(rows.ElementAtOrDefault(index)))
                .Select(row => $"{name}: the row {row} needs {outcomes} weights, none negative and not all 0.")];
        }
        catch (JsonException unreadable)
        {
            return [$"{name}: {unreadable.Message}"];
        }

        // The length is tested first, so a missing row is unsound and Min is not called on it.
        bool IsSound(int[]? row) => row?.Length == outcomes && row.Min() >= 0 && row.Max() > 0;
    }
}
