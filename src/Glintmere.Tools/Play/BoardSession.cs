namespace Glintmere.Tools;

/// <summary>A stage in a <see cref="GameSession"/>, handled cell by cell through the pointer.</summary>
public sealed class BoardSession(GameSession game)
{
    /// <summary>Every input must come to rest, or end the stage, within this much game time.</summary>
    public const float LongestTurn = 120;

    const int SetWithoutTutorials = 1;
    const int MostTaps = 50;

    public GameSession Game => game;

    public static MatchManager Match => MatchManager.Instance;

    public static bool IsOver => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail;

    /// <summary>
    /// Takes a freshly booted app straight into the stage, past the map and the tutorials, and waits for the first rest.
    /// The record becomes the live one and is changed by the play.
    /// </summary>
    public static BoardSession Open(GameSession game, Stage stage, int number = 1, int seed = 1) =>
        Boot(game).Start(stage, number, seed).UntilRest();

    /// <summary>Takes a freshly booted app to the stage screen, with no stage on it yet.</summary>
    public static BoardSession Boot(GameSession game)
    {
        // The editor's way in is the one that starts nothing by itself.
        var app = game.Until(() => GameManager.Instance != null).Until(() => GameManager.Instance.loading);
        GameManager.Instance.isPlayFromEditor = true;
        app.Until(() => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch);
        GameManager.Instance.isPlayFromEditor = false;
        return new BoardSession(game.Step());
    }

    /// <summary>Starts a stage in place of whatever is on the board; the seed alone decides its pieces.</summary>
    public BoardSession Start(Stage stage, int number = 1, int seed = 1)
    {
        App.Random.Reseed(seed);
        (Match.m_StageIndex, Match.m_DataSet) = (number, SetWithoutTutorials);
        Match.StartGame(stage);

        // The balloon would drift between the pointer and the pieces.
        Match.RewardBox.Count = Match.RewardBox.MaxCount;
        return this;
    }

    /// <summary>Taps the goals popup away, if it is up, and waits until the board takes input or the stage is over.</summary>
    public BoardSession UntilRest()
    {
        for (int taps = 0; taps < MostTaps && Match.m_MatchState == MatchState.PrepareGame; taps++)
            game.Click(new Vector2(1, App.Screen.Height / 2f)).Wait(0.1f);
        game.Until(() => Match.AcceptsInput || IsOver, LongestTurn, "the board comes to rest");
        return this;
    }

    public BoardSession Drag(Board from, Board to)
    {
        game.Drag(ScreenPositionOf(from), ScreenPositionOf(to));
        return this;
    }

    public BoardSession Tap(Board cell)
    {
        game.Click(ScreenPositionOf(cell));
        return this;
    }

    public BoardSession Play(Move move) => move.IsJump ? Tap(move.From).Tap(move.To) : Drag(move.From, move.To);

    public static Vector2 ScreenPositionOf(Board cell) => GameManager.Instance.MatchCamera.WorldToScreen(cell.GetBoardPos);
}
