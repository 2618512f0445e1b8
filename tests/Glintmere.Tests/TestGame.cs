namespace Glintmere.Tests;

/// <summary>The real game, headless, with a stage on the board and waiting for the first move.</summary>
public sealed class TestGame : IDisposable
{
    TestGame(Stage stage, int seed, SessionOptions? options) =>
        Board = BoardSession.Open(new GameSession(options), stage, seed: seed);

    public BoardSession Board { get; }

    public GameSession Session => Board.Game;

    public MatchManager Match => MatchManager.Instance;

    public int MovesLeft => Match.m_CSD.limit_Move;

    /// <summary>
    /// A board drawn as <see cref="StageSketch.Draw"/> reads it; <paramref name="edit"/> adds layers, pieces and goals.
    /// </summary>
    public static TestGame WithBoard(string rows, Action<Stage>? edit = null, int seed = 1)
    {
        var stage = StageSketch.Draw(rows);
        edit?.Invoke(stage);
        return WithStage(stage, seed);
    }

    public static TestGame WithStage(Stage stage, int seed = 1, SessionOptions? options = null) => new(stage, seed, options);

    public Board Cell(int x, int y) => Match.GetBoard(x, y)!;

    public ItemType PieceAt(int x, int y) => Cell(x, y).m_Item?.m_ItemType ?? ItemType.None;

    public ColorType ColorAt(int x, int y) => Cell(x, y).m_Item?.m_Color ?? ColorType.None;

    public int GoalLeft(MissionKind kind) => MissionManager.Instance.GetMissionLeftCnt(kind);

    public TestGame Drag((int X, int Y) from, (int X, int Y) to) => Then(Board.Drag(Cell(from.X, from.Y), Cell(to.X, to.Y)));

    public TestGame Tap(int x, int y) => Then(Board.Tap(Cell(x, y)));

    public TestGame Wait(float seconds) => Then(Session.Wait(seconds));

    /// <summary>Until the first pieces that burst have gone, and before anything falls into their place.</summary>
    public TestGame UntilBurstEnds()
    {
        Session.Until(() => Match.m_ListBoard.Exists(cell => cell.m_ItemBrusting));
        var bursting = Match.m_ListBoard.FindAll(cell => cell.m_ItemBrusting);
        return Then(Session.Until(() => bursting.RemoveAll(cell => !cell.m_ItemBrusting) >= 0 && bursting.Count == 0));
    }

    /// <summary>Until the board waits for the player again, or the stage is over.</summary>
    public TestGame UntilRest() => Then(Board.UntilRest());

    /// <summary>Lets the board come to rest and its afterglow end, and holds it to the bot's checks.</summary>
    public TestGame AssertSound()
    {
        UntilRest().Wait(3);
        Assert.Empty(RestCheck.Faults(new BoardView()));
        return this;
    }

    /// <summary>A fault that the game only logged fails the test that caused it.</summary>
    public void Dispose() => Assert.Null(Log.FirstFault);

    TestGame Then(object _) => this;
}
