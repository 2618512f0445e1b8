namespace Glintmere.Editor;

// The toggles show either the column or the row spawn lines, and reach the record only at a switch or a save.
public sealed partial class EditorManager
{
    public readonly List<CheckBox> List_Toggle_Default = [];
    public readonly List<CheckBox> List_Toggle_Food = [];
    public readonly List<CheckBox> List_Toggle_Spiral = [];
    public readonly List<CheckBox> List_Toggle_Donut = [];
    public readonly List<CheckBox> List_Toggle_TimeBomb = [];
    public readonly List<CheckBox> List_Toggle_Mystery = [];
    public readonly List<CheckBox> List_Toggle_Chameleon = [];
    public readonly List<CheckBox> List_Toggle_Key = [];

    /// <summary>The "all" toggle of each group.</summary>
    public readonly List<CheckBox> AllCheckGroups = [];

    public KitToggle ToggleSwitch = null!;
    public Label ToggleSwitchText = null!;

    /// <summary>The toggles show the columns (X), not the rows (Y).</summary>
    public bool ToggleOn = true;

    /// <summary>The spawned kinds, in the order of a stage's spawn lines.</summary>
    public enum TOGGLE_TYPE
    {
        DEFAULT,
        FOOD,
        SPIRAL,
        DONUT,
        TIMEBOMB,
        MYSTERY,
        CHAMELEON,
        KEY,
        NUM,
    }

    public List<CheckBox>[] ToggleGroups =>
    [
        List_Toggle_Default, List_Toggle_Food, List_Toggle_Spiral, List_Toggle_Donut,
        List_Toggle_TimeBomb, List_Toggle_Mystery, List_Toggle_Chameleon, List_Toggle_Key,
    ];

    bool[][] ShownSpawnLines => ToggleOn ? CSD.ColumnSpawnLines() : CSD.RowSpawnLines();

    public void clickAllCheckToggle(int idxType) =>
        ToggleGroups[idxType].ForEach(toggle => toggle.IsOn = AllCheckGroups[idxType].IsOn);

    /// <summary>Ticks the "all" toggle of every group that is fully ticked.</summary>
    public void ShowFullGroups()
    {
        foreach (var (all, group) in AllCheckGroups.Zip(ToggleGroups))
            all.IsOn = group.TrueForAll(toggle => toggle.IsOn);
    }

    void SwitchSpawnLines()
    {
        ToggleBoxSave();
        ToggleOn = ToggleSwitch.On;
        ToggleBoxLoad();
        ToggleSwitchText.Text = ToggleOn ? "X" : "Y";
    }

    void ToggleBoxSave()
    {
        foreach (var (line, group) in ShownSpawnLines.Zip(ToggleGroups))
            group.ConvertAll(toggle => toggle.IsOn).CopyTo(line);
    }

    void ToggleBoxLoad()
    {
        foreach (var (line, group) in ShownSpawnLines.Zip(ToggleGroups))
        {
            foreach (var (spawns, toggle) in line.Zip(group))
                toggle.IsOn = spawns;
        }
        ShowFullGroups();
    }
}
