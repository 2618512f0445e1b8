namespace Glintmere.Engine;

/// <summary>How much easier a stage starts after failing it several times in a row.</summary>
/// <param name="ExtraMoves">Moves on top of the stage's limit.</param>
/// <param name="ColorsRemoved">Colours that no longer appear.</param>
/// <param name="CrazyChance">The chance, in tenths, left to one more colour; 0 leaves the rest alone.</param>
public readonly record struct AdaptiveHelp(int ExtraMoves, int ColorsRemoved, int CrazyChance)
{
    const int LastOrdinaryStage = 10000;
    const int FewestColorsToThin = 5;

    public static AdaptiveHelp For(int stage) =>
        stage > LastOrdinaryStage ? default : AfterFails(GameManager.Instance.m_GameData.SSD_GetData(stage).FailCount);

    public static AdaptiveHelp AfterFails(int fails) => fails switch
    {
        <= 2 => default,
        3 => new(3, 0, 0),
        <= 6 => new(3, 0, 15 - 2 * fails),
        7 => new(3, 1, 0),
        <= 10 => new(5, 1, 23 - 2 * fails),
        _ => new(5, 2, 0),
    };

    /// <summary>Takes the highest colours that no goal asks for out of the list, and returns the crazy colour's chance.</summary>
    public int ThinOut(List<ColorType> colors, Stage stage)
    {
        int removed = 0;
        for (var color = ColorType.ORANGE; color >= ColorType.RED && colors.Count >= FewestColorsToThin; color--)
        {
            if (!colors.Contains(color) || IsGoal(color, stage))
                continue;
            if (removed == ColorsRemoved && CrazyChance == 0)
                break;

            colors.Remove(color);
            if (removed++ == ColorsRemoved)
            {
                colors.Add(color);
                return CrazyChance;
            }
        }
        return 0;
    }

    static bool IsGoal(ColorType color, Stage stage) =>
        stage.isOrderNMission && stage.missionInfo.Exists(goal => goal.kind == (MissionKind)color);
}
