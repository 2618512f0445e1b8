/*
 * Stages pictures of the stage editor and of the test play started from it. The Editing overloads
 * turn a name, a stage factory and an arrange step into a Shot. Its Options put the stage into the
 * session's options, then the arrange step drives an EditorSession wrapped around the running
 * game. Sampler supplies the usual board and AtTheEdges one of its own, while Clear holds the
 * steps from test play to the result popup that two shots share.
 */
namespace Glintmere.Tools;

/// <summary>The stage editor, and a test play from it.</summary>
public sealed class EditorShots : IShotList
{
    const int Number = 120;

    public IEnumerable<Shot> Shots =>
    [
        Editing("editor", editor => editor.Hover(4, 4)),
        Editing("editor_fly_out", editor => editor.Open("Spawner")),
        Editing("editor_arrows", editor => editor.Pick("Drop", "Drop L (from the left)").Erase((2, 2), (6, 2)).Paint((2, 2), (6, 2))
            .Pick("Drop", "Drop List (marks a list-drop cell)").Paint((4, 4)).Game.Click(nameof(EditorManager.SaveStage))),
        Editing("editor_play_waiting", editor => editor.Play().Wait(1)),
        Editing("editor_play", editor => editor.Play().Click(UI_ThreeMatch.StartButton).BeginPlay().Wait(1)),
        Editing("editor_play_result", editor => Clear(editor).Wait(4)),
        Editing("editor_play_map", editor => Clear(editor).Wait(4).Press(Key.Escape).UntilMap().Wait(2)),
        AtTheEdges("editor_edges", editor => editor.Hover(4, 4)),
        AtTheEdges("editor_edges_play", editor => editor.Play().Click(UI_ThreeMatch.StartButton).BeginPlay().Wait(1)),
    ];

    static Shot Editing(string name, Action<EditorSession> arrange) => Editing(name, Sampler, arrange);

    /// <summary>Cakes that the grid's edge cuts, and belts that leave the grid on every side.</summary>
    static Shot AtTheEdges(string name, Action<EditorSession> arrange) => Editing(name, () => StageSketch.Blank()
        .Quarters(8, 1, PanelType.Cake_A).Quarters(3, 8, PanelType.Cake_A).Quarters(8, 8, PanelType.Cake_A)
        .Quarters(0, 6, PanelType.Cake_A).Belt(0, 4, ">>>").Belt(6, 0, ">>>").Belt(4, 2, "^^^").Belt(8, 4, "vv")
        .Belt(1, 8, "<<"), arrange);

    /// <summary>
    /// Takes the stage as a factory and calls it only when the options are built, so listing the
    /// shots draws no board and each build starts from a fresh one.
    /// </summary>
    static Shot Editing(string name, Func<Stage> stage, Action<EditorSession> arrange) =>
        new(name, game => arrange(new EditorSession(game))) { Options = options => EditorSession.Editing(options, Number, stage()) };

    /// <summary>
    /// Wins with two stars and returns once the result popup is up; callers add their own wait for
    /// what follows it.
    /// </summary>
    static GameSession Clear(EditorSession editor) =>
        editor.Play().Click(UI_ThreeMatch.StartButton).BeginPlay().Win(stars: 2).UntilPopup(PopupId.Result);

    static Stage Sampler()
    {
        var stage = StageSketch.Blank().Quarters(0, 7, PanelType.Cake_A).Quarters(7, 7, PanelType.SparnTree_A, defence: 1)
            .Stele(3, 6, SteleType.Stele_3X2, cover: 0).Stele(0, 4, SteleType.Stele_2X2).Belt(2, 2, ">>>v>").Warp((7, 2), (7, 5))
            .Lay(0, 0, PanelType.Default_Empty).Lay(8, 0, PanelType.Default_Empty).Lay(4, 0, PanelType.Creator_Sprial)
            .Lay(4, 8, PanelType.FoodArrive).Lay(8, 3, PanelType.Cracker, (int)ColorType.Rnd)
            .Put(4, 4, ItemType.Rainbow, ColorType.None).Put(2, 1, ItemType.Line_X, ColorType.BLUE).Put(6, 1, ItemType.Bomb);
        // Strengths 1 to 3 run left to right in three rows: strength 2 puts a wafer floor at (4,
        // 5), an ice cage at (1, 3) and a bread block at (7, 6).
        for (int strength = 1; strength <= 3; strength++)
        {
            stage.Lay(2 + strength, 5, PanelType.Wafer_floor, strength).Lay(strength - 1, 3, PanelType.Ice_Cage, strength)
                .Lay(5 + strength, 6, PanelType.Bread_Block, strength);
        }
        stage.focus.Add(40);
        return stage;
    }
}
