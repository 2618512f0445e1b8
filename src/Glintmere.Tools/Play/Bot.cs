using System.Diagnostics;

namespace Glintmere.Tools;

/// <summary>Plays the stage on the board to its end through the pointer, and checks the board at every rest.</summary>
public sealed class Bot(BoardSession board, IPolicy policy)
{
    /// <summary>The time that goal icons and other afterglow get to finish before a fault counts.</summary>
    const float Grace = 6;

    readonly int movesGiven = Match.m_CSD.limit_Move;
    int score;
    Move? lastMove;
    bool awaitsRest;

    /// <summary>Called at every rest, the first included, before the bot moves.</summary>
    public Action<Bot>? AtRest { get; init; }

    public int MovesUsed { get; private set; }

    static MatchManager Match => MatchManager.Instance;

    /// <summary>Boots the app for a new player and plays a first attempt. The record is used up by the play.</summary>
    public static PlayResult Play(Stage stage, int number, int seed, IPolicy? policy = null, Action<Bot>? atRest = null)
    {
        var watch = Stopwatch.StartNew();
        PlayResult result;
        try
        {
            var board = BoardSession.Boot(new GameSession()).Start(stage, number, seed);
            result = new Bot(board, policy ?? new GreedyPolicy(seed)) { AtRest = atRest }.PlayOut();
        }
        catch (Exception exception)
        {
            result = new PlayResult(number, seed, Outcome.Error) { Reason = exception.ToString() };
        }
        return result with { Seed = seed, WallMs = watch.ElapsedMilliseconds };
    }

    /// <summary>Plays on from wherever the stage is until it is cleared or failed, or a fault shows.</summary>
    public PlayResult PlayOut()
    {
        long firstFrame = App.Clock.Frame;
        var (outcome, reason) = TryPlayOut();
        var stage = Match.m_CSD;
        int stars = 1 + (Match.GameScore >= stage.scoreStar2 ? 1 : 0) + (Match.GameScore >= stage.scoreStar3 ? 1 : 0);
        return new PlayResult(Match.m_StageIndex, 0, outcome)
        {
            Reason = reason,
            MovesUsed = MovesUsed,
            MovesLeft = stage.limit_Move,
            Score = Match.GameScore,
            Stars = outcome == Outcome.Clear ? stars : 0,
            Frames = App.Clock.Frame - firstFrame,
        };
    }

    /// <summary>Waits for the rest, checks it and makes one move. False when the stage is over.</summary>
    /// <exception cref="SessionException">The game threw or hung, or the board is not sound.</exception>
    public bool PlayMove()
    {
        awaitsRest = true;
        board.UntilRest();
        awaitsRest = false;
        CheckAccounts();
        if (BoardSession.IsOver)
            return false;

        var view = SoundBoard();
        AtRest?.Invoke(this);
        var move = policy.Choose(view);
        lastMove = move;
        board.Play(move);
        if (Match.AcceptsInput)
            throw new SessionException(
                $"the input was not taken; it hit {App.Input.HitAt(BoardSession.ScreenPositionOf(move.From))?.Node}");
        MovesUsed += move.IsJump ? 0 : 1;
        return true;
    }

    (Outcome, string?) TryPlayOut()
    {
        try
        {
            while (PlayMove())
            {
            }
        }
        catch (SessionException failure)
        {
            bool hung = awaitsRest && failure.InnerException == null;
            string where =
                $"move {MovesUsed} ({lastMove?.ToString() ?? "the start"}), {Match.m_MatchState}, step {Match.m_StepType}";
            return (hung ? Outcome.Hang : Outcome.Error, $"After {where}: {failure.Message}");
        }
        return Match.m_MatchState == MatchState.GameClear
            ? (Outcome.Clear, null)
            : (Outcome.Fail, $"{MissionManager.Instance.m_FailType}");
    }

    void CheckAccounts()
    {
        if (Match.m_CSD.limit_Move != movesGiven - MovesUsed)
            throw new SessionException($"{Match.m_CSD.limit_Move} moves are left of {movesGiven}");
        if (Match.GameScore < score)
            throw new SessionException($"the score fell from {score} to {Match.GameScore}");
        score = Match.GameScore;
    }

    BoardView SoundBoard()
    {
        const float pause = 0.1f;
        for (float waited = 0; ; waited += pause)
        {
            if (RestCheck.HaveIconsLanded || waited > Grace)
            {
                var view = new BoardView();
                if (RestCheck.Faults(view).FirstOrDefault() is not { } fault)
                    return view;
                if (waited > Grace)
                    throw new SessionException(fault);
            }
            board.Game.Wait(pause);
            if (!Match.AcceptsInput)
                throw new SessionException("the board moved again after it had come to rest");
        }
    }
}
