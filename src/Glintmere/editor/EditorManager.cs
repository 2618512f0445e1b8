/*
 * Shows a stage record as a grid of cells and writes it back to its file. OnStart creates the
 * cells and chooses the palette's first entry before it loads, because ShowRecord resets and fills
 * cells that must already exist. The spawn-line toggles hold their own state, so ToggleBoxSave has
 * to run before the record is saved, flipped or shown along the other axis. Each write goes
 * through TryWrite, which turns an IOException into a notice.
 */
namespace Glintmere.Editor;

/// <summary>Runs the stage editor: it holds the record that the cells write into, and saves and plays it.</summary>
public sealed partial class EditorManager : Component
{
    public static EditorManager Instance = null!;

    public Template EBoard_Template = null!;
    public CountList TextInfo = null!;
    public Node EditorField = null!;
    public float CellWidth = EBoard.Side;
    public float CellHight = EBoard.Side;
    public List<CompManager> Palette = [];

    /// <summary>Everything that edits, saves or plays.</summary>
    public Pane Tools = null!;

    /// <summary>Tells what the last save did, or why it failed.</summary>
    public Label Notice = null!;

    public readonly List<EBoard> m_ListEBoard = [];
    public Stage CSD = null!;
    public int m_Set;
    public int m_Stage;
    public readonly OrderedDictionary<ItemType, int> Dic_TextInfo_Item = [];
    public readonly OrderedDictionary<PanelType, int> Dic_TextInfo_Panel = [];

    Comp? m_SelectComp;

    /// <summary>Raised when the cells have changed.</summary>
    public event Action? Edited;

    public bool isControl => App.Input.IsHeld(Key.Control);

    public Comp? SelectComp
    {
        get => m_SelectComp;
        set
        {
            // A drop entry switches on the drop node of each cell; any other value, null included,
            // switches it off.
            foreach (var cell in m_ListEBoard)
                cell.Drop_EBoard.Node.Active = value is DropComp;
            m_SelectComp = value;
        }
    }

    StageFile StageFile => new(m_Stage, m_Set);

    public EBoard? GetEBoard(int index) => m_ListEBoard.ElementAtOrDefault(index);

    public void SaveStage() => TrySave();

    public void NewStage() =>
        TryWrite(StageFile.SaveBlank, $"Wrote a blank stage to {StageFile.Path}. The grid is unchanged: Save writes it back.");

    public void PlayGame()
    {
        if (!TrySave())
            return;
        // The save comes first, so a failed one returns with the palette's lists intact and
        // editing can go on.
        CompManager.Destory_Comp();
        App.Scenes.Load(SceneName.Main);
    }

    /// <summary>
    /// Recounts from nothing, so the kinds are listed in the order in which the cells first show
    /// them. It also clears the notice, so the word of a save lasts until the next recount.
    /// </summary>
    public void TextInfoUpdate()
    {
        Dic_TextInfo_Item.Clear();
        Dic_TextInfo_Panel.Clear();
        foreach (var cell in m_ListEBoard)
        {
            if (cell.Item_Comp is { m_ItemType: not ItemType.Normal and var piece })
                Dic_TextInfo_Item[piece] = Dic_TextInfo_Item.GetValueOrDefault(piece) + 1;
            foreach (var layer in cell.Layers.Where(layer => layer.m_PanelSort != PanelSort.Default))
                Dic_TextInfo_Panel[layer.m_PanelType] = Dic_TextInfo_Panel.GetValueOrDefault(layer.m_PanelType) + 1;
        }
        // CountList reads the text as pairs of lines, so each entry has to give exactly a name
        // line and a count line.
        TextInfo.Text = Listed(Dic_TextInfo_Item) + Listed(Dic_TextInfo_Panel);
        Notice.Text = "";
        Edited?.Invoke();

        static string Listed<T>(OrderedDictionary<T, int> counts) where T : Enum =>
            string.Concat(counts.Select(count => $"{count.Key}\n{CountList.Yellow}{count.Value}{CountList.EndOfYellow}\n"));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        CreateCells();
        Palette.ForEach(group => group.SetFirstComp());
        // Each SetFirstComp leaves its own entry selected, so the last group would win without
        // this call.
        Palette[0].SetSelectComp(Palette[0].ShowComp!);
        try
        {
            LoadStage();
        }
        catch (StartupException problem)
        {
            // The file was sound at the start, but it can change on disk during a test play.
            Notice.Text = problem.Message;
            // CSD is still unset when Open has thrown, and both the update and the tools would use
            // it.
            Enabled = Tools.Interactive = false;
        }
    }

    protected override void OnUpdate()
    {
        // SwitchSpawnLines stores the ticks under the old axis before it sets ToggleOn, which
        // makes the two equal again.
        if (ToggleSwitch.On != ToggleOn)
            SwitchSpawnLines();
        if (App.Input.WasPressed(Key.O))
            FlipVertically();
    }

    void CreateCells()
    {
        m_ListEBoard.Clear();
        for (int index = 0; index < MatchDefine.CellCount; index++)
        {
            // Cells run row by row: if MaxX were 9, index 20 would give y 2 and x 2.
            var (y, x) = Math.DivRem(index, MatchDefine.MaxX);
            var cell = EBoard_Template.Instantiate(EditorField).Get<EBoard>()!;
            cell.Init(x, y);
            m_ListEBoard.Add(cell);
            cell.At(CellWidth * x, -CellHight * y).Named($"EBoard_{m_ListEBoard.Count}");
        }
    }

    void LoadStage()
    {
        CSD = StageFile.Open();
        // StageFile.Open accepts an empty DropDirs, so it is dealt with here before the cells
        // load.
        if (CSD.DropDirs.Count == 0)
            CSD.CreateGravity();
        ShowRecord();
    }

    void ShowRecord()
    {
        // All resets come before the first load, so no reset can wipe what another cell's load has
        // set.
        m_ListEBoard.ForEach(cell => cell.Reset());
        m_ListEBoard.ForEach(cell => cell.Load());
        ToggleBoxLoad();
        TextInfoUpdate();
    }

    void FlipVertically()
    {
        // A stroke that went on over the turned board would be half on the wrong cells.
        if (EBoard.isDown)
            return;
        // This loop only logs the pairs. With an odd height the middle row mirrors onto itself and
        // is left out: 9 / 2 gives rows 0 to 3.
        foreach (var cell in m_ListEBoard.Where(cell => cell.Y < MatchDefine.MaxY / 2))
        {
            Log.Info($"_originEBoard: {cell.Node.Name}");
            Log.Info($"_nxtEBoard: {m_ListEBoard[StageFlip.Mirror(cell.INDEX)].Node.Name}");
        }
        // ShowRecord reloads the toggles from the record, so ticks not stored by now would be
        // lost.
        ToggleBoxSave();
        StageFlip.Apply(CSD);
        ShowRecord();
        Log.Info("End");
    }

    bool TrySave()
    {
        ToggleBoxSave();
        return TryWrite(() => StageFile.Save(CSD), $"Saved to {StageFile.Path}.");
    }

    /// <summary>
    /// Other exceptions than IOException pass through. The result tells PlayGame whether it may
    /// leave the editor.
    /// </summary>
    bool TryWrite(Action write, string done)
    {
        try
        {
            write();
            Notice.Text = done;
            return true;
        }
        catch (IOException failure)
        {
            Log.Error(Notice.Text = $"NOT SAVED: {failure.Message}");
            return false;
        }
    }
}
