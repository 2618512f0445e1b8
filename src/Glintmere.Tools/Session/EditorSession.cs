namespace Glintmere.Tools;

/// <summary>The stage editor in a <see cref="GameSession"/>, handled through the mouse as a maker does.</summary>
public sealed class EditorSession(GameSession game)
{
    public GameSession Game { get; } = game.Step();

    public static EditorManager Manager => EditorManager.Instance;

    /// <summary>Options that open the editor on a stage number; a record that is given lies in the saved file beforehand.</summary>
    public static SessionOptions Editing(SessionOptions options, int number, Stage? saved = null)
    {
        var workspace = options.Workspace ?? new MemoryFolder();
        if (saved is not null)
            workspace.Write(DataManager.SavedStagePath(number, set: 0), DataManager.ToText(saved));
        return options with { Screen = new(1600, 1000), Workspace = workspace, Launch = new() { EditorStage = number } };
    }

    public static EBoard Cell(int x, int y) => Manager.GetEBoard(x + MatchDefine.MaxX * y)!;

    /// <summary>Opens or closes the group's fly-out.</summary>
    public EditorSession Open(string group)
    {
        Game.Click(GameSession.Reachable(group)!.ScreenCentre, PointerButton.Right);
        return this;
    }

    /// <summary>Selects an entry of the group by its caption, or else the one that the group shows.</summary>
    public EditorSession Pick(string group, string? entry = null)
    {
        if (entry is not null)
            Open(group);
        Game.Click(entry ?? group);
        return this;
    }

    public EditorSession Paint(params (int X, int Y)[] stroke) => Drag(PointerButton.Left, stroke);

    public EditorSession Erase(params (int X, int Y)[] stroke) => Drag(PointerButton.Right, stroke);

    public EditorSession Hover(int x, int y) => Send(new InputEvent.Move(PointOf((x, y))));

    public EditorSession Wheel(int x, int y, int notches) => Hover(x, y).Send(new InputEvent.Wheel(notches));

    public EditorSession WithControl(Action<EditorSession> gesture)
    {
        gesture(Send(new InputEvent.KeyDown(Key.Control)));
        return Send(new InputEvent.KeyUp(Key.Control));
    }

    /// <summary>Presses Play, and steps until the stage screen waits for its start button.</summary>
    public GameSession Play() => Game.Click(nameof(EditorManager.PlayGame)).Step()
        .Until(() => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch).Step();

    static Vector2 PointOf((int X, int Y) cell) => GameSession.ScreenPositionOf(Cell(cell.X, cell.Y));

    EditorSession Drag(PointerButton button, (int X, int Y)[] stroke) => Send(
    [
        new InputEvent.Press(PointOf(stroke[0]), button),
        .. stroke.Select(cell => new InputEvent.Move(PointOf(cell))),
        new InputEvent.Release(PointOf(stroke[^1]), button),
    ]);

    EditorSession Send(params ReadOnlySpan<InputEvent> events)
    {
        Game.Send(events);
        return this;
    }
}
