/*
 * Loads the shipped stages one by one, turns what the stage rules find into lines headed by the
 * stage number, and compares the clean stages with the world data and with each other. The table
 * of boards is filled as the loop goes on, so a repeated board is reported at the later stage and
 * names the earlier one.
 */
namespace Glintmere.Tools;

/// <summary>The lint of the packaged stages: each by the stage rules, and all of them as a set with the world data.</summary>
public static class CampaignLint
{
    public static IEnumerable<string> Faults()
    {
        var world = DataManager.LoadWorld().m_DicMissionType;
        Dictionary<string, int> boards = [];
        foreach (int number in StageBook.ShippedNumbers)
        {
            var (stage, faults) = StageLint.Load(number);
            // A stage with faults is not entered in the table of boards either, so a later copy of
            // it goes unreported until it is clean.
            if (stage != null && faults.Count == 0)
                faults.AddRange(ShippingFaults(number, stage));
            foreach (string fault in faults)
                yield return $"Stage {number}: {fault}";
        }

        IEnumerable<string> ShippingFaults(int number, Stage stage)
        {
            if (stage.scoreStar1 < 1 || stage.scoreStar2 <= stage.scoreStar1 || stage.scoreStar3 <= stage.scoreStar2)
                yield return "The stars' scores do not rise.";
            if (number <= StageBook.MapStages && (!world.TryGetValue($"{number}", out var shown) || shown != stage.missionType))
                yield return $"The world data does not show its goal family, {stage.missionType}.";

            // The key holds only panels, pieces and drop directions, so stages that differ just in
            // goals, moves or colours still count as one board.
            string board = Json.Compact(new Stage { panels = stage.panels, items = stage.items, DropDirs = stage.DropDirs });
            if (!boards.TryAdd(board, number))
                yield return $"It has the board of stage {boards[board]}.";
        }
    }
}
