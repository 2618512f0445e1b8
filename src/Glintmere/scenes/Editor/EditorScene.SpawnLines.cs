/*
 * Lays out the spawn toggles under the grid: a row for each kind, a tick box for each line of the
 * board, and at the right one box that acts on the whole row. SpawnLines fills the editor's
 * ToggleGroups and AllCheckGroups as it places the boxes, and the clicks go back to the editor's
 * methods. It also makes the switch between X and Y with its caption.
 */
using static Glintmere.Scenes.EditorLook;
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

// A row of toggles for each spawned kind, each toggle under its column of the grid.
public static partial class EditorScene
{
    const float TogglePitch = 26;

    /// <summary>
    /// A row's position here is its kind number: it indexes ToggleGroups and AllCheckGroups and is
    /// cast to TOGGLE_TYPE. The order must therefore follow that enum, and a new kind needs a place
    /// in all of them.
    /// </summary>
    static readonly (string Name, string Caption, string Picture)[] SpawnedKinds =
    [
        ("DefaultDropSpawn", "Plain", "item_rnd"), ("FoodDropSpawn", "Food", "Food_01"), ("SpiralDropSpawn", "Spiral", "item_spiral"),
        ("DonutDropSpawn", "Donut", "item_donut"), ("TimeBombDropSpawn", "Time bomb", "item_timebomb_01"),
        ("MysterytDropSpawn", "Mystery", "item_mystery_05"), ("ChameleonDropSpawn", "Chameleon", "item_chameleon_03"),
        ("KeyDropSpawn", "Key", "item_key_02"),
    ];

    static Node SpawnLines(EditorManager editor)
    {
        const float allX = GridSide + 26;
        var groups = new Node("CheckGroups").With(Numbers((number, along) => number.At(along, 0)));
        var alls = new Node("AllCheckGroups").At(allX, 0).With(Text("all", Faint));
        foreach (var (kind, (name, caption, picture)) in SpawnedKinds.Index())
        {
            var toggles = editor.ToggleGroups[kind];
            toggles.AddRange(Enumerable.Range(0, MatchDefine.MaxX)
                .Select(line => Tick(EBoard.Side, editor.ShowFullGroups).At((line + 0.5f) * EBoard.Side, 0)));
            editor.AllCheckGroups.Add(Tick(40, () => editor.clickAllCheckToggle(kind)).Named($"{(EditorManager.TOGGLE_TYPE)kind}"));

            // Row 0 holds the line numbers, so kind 0 starts one pitch down, at -26.
            float y = -TogglePitch * (kind + 1);
            // The groups' node stands at GridLeft on the card, so subtracting GridLeft makes a
            // position count from the card's left edge.
            groups.With(
                Icon(picture, TogglePitch - 2).At(26 - GridLeft, y),
                Line(caption, Plain with { Size = 17 }, GridLeft - 42).At(40 - GridLeft, y),
                new Node(name).At(0, y).With(toggles.Select(toggle => toggle.Node)));
            alls.With(editor.AllCheckGroups[kind].At(0, y));
        }

        // The handler looks the switch up through the editor at each click, because the field is
        // not yet set while the switch is being made.
        editor.ToggleSwitch = Toggle(() => editor.ToggleSwitch.On = !editor.ToggleSwitch.On).Named("ToggleSwitch");
        editor.ToggleSwitch.On = true;
        return groups.With(alls, editor.ToggleSwitch.Scaled(0.45f).At(43 - GridLeft, 2),
            (editor.ToggleSwitchText = Line("X", Strong with { Size = 24 })).Named("XroY").At(80 - GridLeft, 2),
            Line("Spawns", Heading).At(16 - GridLeft, 34));
    }

    static CheckBox Tick(float width, Action flipped)
    {
        var mark = Tile(Color.Hex("#4fb52e"), width - 6, TogglePitch - 4).With(Icon("icon_check", 22));
        var box = new CheckBox(width, TogglePitch, mark);
        box.Flipped += flipped;
        return box.With(Tile(Raised, width - 6, TogglePitch - 4), mark);
    }
}
