/*
 * Plays a stage straight from the editor and goes back, checking that neither side leaves traces
 * in the other. Editor and stage share global managers, static lists and popups, so leftovers from
 * one play could spoil the next. Each test draws a stage, enters test play, presses the stage's
 * start button, usually through Start, and then reads the running match or the editor it returned
 * to.
 */
using static Glintmere.Tests.Maker;
using static Glintmere.Tools.EditorSession;

namespace Glintmere.Tests;

public sealed class TestPlayTests
{
    /// <summary>
    /// A property, so that each use asks for the current instance, not one kept from an earlier
    /// play.
    /// </summary>
    static MatchManager Match => MatchManager.Instance;

    [Fact]
    public void Test_play_runs_the_belt_that_was_just_drawn_and_the_editor_comes_back_with_it()
    {
        var editor = Edit(StageSketch.Draw("RR.R"));
        // The two wheel turns close the stroke into a ring, and the donut is then painted on its
        // first cell.
        editor.Pick("Belt").Paint((6, 4), (7, 4), (7, 5), (6, 5)).Wheel(6, 5, 1).Wheel(6, 4, 1).Pick("Snacks").Paint((6, 4));

        var board = Start(editor);
        Assert.False(TutorialManager.Instance.isTutorial);
        // The drag completes three reds; the move that this spends carries the donut one belt cell
        // on, from (6, 4) to (7, 4).
        board.Drag(Match.GetBoard(3, 0)!, Match.GetBoard(2, 0)!).Game.Until(() => Match.GetBoard(7, 4)!.m_Item is DonutItem);

        editor.Game.Click(UI_ThreeMatch.EditorButton).Step();
        // The match moved the donut, but the edited stage must still have it where it was painted.
        Assert.Equal("Default_Full ConveyerBelt / Donut", Edited.Describe(6, 4));
        Assert.Single(CompManager.m_ListEtcComp);
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("goals")]
    [InlineData("blast")]
    [InlineData("failed")]
    [InlineData("cleared")]
    public void Leaving_at_any_moment_spoils_neither_the_editor_nor_the_next_test_play(string moment)
    {
        var editor = Edit(StageSketch.Draw("*@").Quarters(4, 4, PanelType.Cake_A).Lay(8, 0, PanelType.IceCream_Block).Belt(0, 7, ">>"));
        // Escape and the end button are tried before the stage has started, when neither may open
        // a popup; Top is -1 when none is open.
        var game = editor.Play().Press(Key.Escape).Click(UI_ThreeMatch.EndButton).Wait(1);
        Assert.Equal(-1, Popup_Manager.INSTANCE.Top);

        if (moment != "waiting")
            game.Click(UI_ThreeMatch.StartButton).UntilPopup(PopupId.Goals);
        // Each branch goes on from the goals popup to another moment; "waiting" and "goals" need
        // no more and leave at once.
        var board = new BoardSession(game);
        if (moment == "blast")
            board.UntilRest().Drag(Match.GetBoard(0, 0)!, Match.GetBoard(1, 0)!).Game.Wait(1);
        else if (moment == "failed")
            board.UntilRest().Game.Click(UI_ThreeMatch.EndButton).UntilPopup(PopupId.Continue);
        else if (moment == "cleared")
            board.UntilRest().Game.Win(stars: 1).UntilPopup(PopupId.Result);

        game.Click(UI_ThreeMatch.EditorButton).Wait(5);
        // Anything clickable outside the editor's own tools would be a remnant of the stage.
        Assert.All(GameSession.Reachable(), area => Assert.True(area.Node.IsWithin(Manager.Tools), $"{area.Node} is left over"));

        Start(editor.Pick("Bread").Paint((8, 8))).Drag(Match.GetBoard(0, 0)!, Match.GetBoard(1, 0)!).Game.Step(30);
        board.UntilRest();
        // One swap was made in this play, so a lower number would mean that moves of the abandoned
        // play were counted too.
        Assert.Equal(19, Match.m_CSD.limit_Move);
        // The list is static: the two belt cells of the first play would make it four if they
        // stayed.
        Assert.Equal(2, Board.m_ListConveyerBeltPanel.Count);
    }

    [Fact]
    public void On_a_new_profile_in_a_daily_window_test_play_goes_straight_to_the_stage_and_opens_nothing_over_it()
    {
        // Sets up two things that could open over the stage: a consent form that asks, and a start
        // time inside a daily window.
        var options = EditorSession.Editing(new()
        {
            StartUtc = new DateTime(2026, 3, 2, 11, 0, 0, DateTimeKind.Utc),
            Configure = settings => settings.Set("Simulation.Consent.Form", "ask"),
        }, Number, StageSketch.Draw("RR.R"));
        var game = new EditorSession(new GameSession(options)).Game.Click(nameof(EditorManager.PlayGame));
        var states = new HashSet<GAMESTATE>();

        // The first half only records the game state at each check, as "&& false" keeps it from
        // ending the wait; the second half ends it once loading is over. Both ask for the main
        // scene first, before they touch GameManager.
        game.Until(() => App.Scenes.Current == SceneName.Main && states.Add(GameManager.Instance.GetGameState()) && false
            || App.Scenes.Current == SceneName.Main && !GameManager.Instance.loading).Wait(5);

        Assert.Equal([GAMESTATE.Main, GAMESTATE.ThreeMatch], states.Order());
        Assert.Equal((GAMESTATE.ThreeMatch, -1), (GameManager.Instance.GetGameState(), Popup_Manager.INSTANCE.Top));
        Assert.Null(App.Scenes.Find("SimulatedConsent"));
        Assert.False(SecurityPrefs.GetBool(StoreKey.HotTimeHour(2)));

        game.Click(UI_ThreeMatch.StartButton).UntilPopup(PopupId.Goals);
        Assert.Null(App.Scenes.Find("SimulatedConsent"));
    }

    [Theory]
    [InlineData(1600, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(900, 1000)]
    [InlineData(800, 1000)]
    public void The_test_play_buttons_lie_clear_of_the_board_in_any_wide_enough_window(int width, int height)
    {
        var options = EditorSession.Editing(new(), Number, StageSketch.Blank()) with { Screen = new(width, height) };
        Start(new EditorSession(new GameSession(options)));

        // The distance between two neighbouring cell centres is one cell's width; half of it left
        // of the first centre is the board's edge.
        float pitch = GameSession.ScreenPositionOf(Match.GetBoard(1, 4)!.Node).X - GameSession.ScreenPositionOf(Match.GetBoard(0, 4)!.Node).X;
        float boardLeft = GameSession.ScreenPositionOf(Match.GetBoard(0, 4)!.Node).X - pitch / 2;
        foreach (string name in new[] { UI_ThreeMatch.StartButton, UI_ThreeMatch.EndButton, UI_ThreeMatch.EditorButton })
        {
            var button = GameSession.Reachable(name) ?? throw new InvalidOperationException($"{name} cannot be clicked.");
            // Sides -1 and 1 give the button's left and right edges: with offset 0 and size 100
            // they are -50 and 50, then turned into screen positions by the camera that sees the
            // button.
            var corners = new[] { -1, 1 }.Select(side => button.Node.SeeingCamera!.WorldToScreen(
                button.Node.LocalToWorld(new Vector3(button.Offset + button.Size * side / 2, 0))).X).ToArray();
            Assert.InRange(corners.Min(), 0, width);
            Assert.True(corners.Max() < boardLeft, $"{name} reaches {corners.Max()}, and the board starts at {boardLeft}.");
        }
    }

    static BoardSession Start(EditorSession editor) => new BoardSession(editor.Play().Click(UI_ThreeMatch.StartButton)).UntilRest();
}
