/*
 * Boots a session until a match is under way, then starts a board built in code in its place, so
 * that whatever is looked at or tested begins from the same position. PlaySample comes first,
 * because Tap, Put and Combine act on the board that MatchManager holds at that moment. Cells are
 * named by x and y, and ScreenPoint turns them into input positions through the node of the cell.
 */
namespace Glintmere.Tools;

/// <summary>A full, plain board with four goals, for looking at and testing what surrounds it.</summary>
public static class SampleStage
{
    /// <summary>Starts the sample under a stage number, past its goals popup and ready for a move.</summary>
    public static GameSession PlaySample(this GameSession game, int number = 24, Action<Stage>? change = null)
    {
        // The app opens a match of its own first, so goals are skipped here and again after
        // StartGame.
        game.Step().Until(() => MatchManager.Instance.m_CSD is not null && !GameManager.Instance.loading).SkipGoals();

        var stage = Build();
        // The change is made before StartGame, so the match starts with it.
        change?.Invoke(stage);
        MatchManager.Instance.m_StageIndex = number;
        MatchManager.Instance.StartGame(stage);
        game.SkipGoals();
        return game.Until(() => MatchManager.Instance.AcceptsInput).Step();
    }

    public static GameSession Tap(this GameSession game, int x, int y) => game.Click(ScreenPoint(x, y));

    /// <summary>Puts two pieces side by side in the middle of the board and swaps them.</summary>
    public static GameSession Combine(this GameSession game, ItemType left, ItemType right)
    {
        Put(4, 4, left, ColorType.BLUE);
        Put(5, 4, right, ColorType.RED);
        return game.Wait(0.5f).Drag(ScreenPoint(4, 4), ScreenPoint(5, 4));
    }

    /// <summary>
    /// A rainbow takes no colour whatever the caller passes, which lets Combine hand over BLUE and
    /// RED without looking at the types.
    /// </summary>
    public static void Put(int x, int y, ItemType type, ColorType color) =>
        MatchManager.Instance.GetBoard(x, y)!.GenItem(type, type == ItemType.Rainbow ? ColorType.None : color, 0, false, false, false);

    static Vector2 ScreenPoint(int x, int y) => GameSession.ScreenPositionOf(MatchManager.Instance.GetBoard(x, y)!.Node);

    static void SkipGoals(this GameSession game)
    {
        // Escape is pressed only if the goals popup is on top, so a start without one passes too.
        game.Wait(1);
        if (Popup_Manager.INSTANCE.Top == PopupId.Goals)
            game.Press(Key.Escape);
        game.Until(() => MatchManager.Instance.m_MatchState == MatchState.Playing);
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.OnClick_Skip();
    }

    static Stage Build()
    {
        var stage = new Stage
        {
            limit_Move = 24,
            scoreStar1 = 3000,
            scoreStar2 = 6000,
            scoreStar3 = 12000,
            isOrderNMission = true,
            missionInfo = [Goal(MissionKind.Red, 40), Goal(MissionKind.Yellow, 35), Goal(MissionKind.Green, 3), Goal(MissionKind.Blue, 120)],
        };
        Array.Fill(stage.colors, ColorType.Rnd);
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);
        foreach (var cell in stage.panels)
            cell.listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = -1 });
        return stage;

        static MissionInfo Goal(MissionKind kind, int count) => new() { type = MissionType.OrderN, kind = kind, count = count };
    }
}
