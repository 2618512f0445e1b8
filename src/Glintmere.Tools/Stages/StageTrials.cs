namespace Glintmere.Tools;

/// <summary>What the bot finds out about one stage by playing it many times.</summary>
public sealed class StageTrials
{
    /// <summary>The moves of an open-ended play. A play that needs more, or ends early on a fuse, counts as one beyond.</summary>
    const int OpenMoves = 45;
    const int FewestMoves = 12;
    const int FirstTuningSeed = 1001;
    const int MeasuredPlays = 80;
    const int MostMeasurements = 6;
    const int MostAttemptsToClear = 30;

    /// <summary>How far from its aim a stage may be won, so that the waves keep their shape.</summary>
    const double CloseEnough = 0.08;

    readonly StageDraft draft;
    BoardSession board = BoardSession.Boot(new GameSession());

    /// <exception cref="FormatException">The draft cannot be read, or the lint rejects its stage.</exception>
    public StageTrials(StageDraft draft)
    {
        this.draft = draft;
        if (StageLint.Faults(WithMoves(OpenMoves)) is [var fault, ..])
            throw new FormatException($"Stage {draft.Number}: {fault}");
    }

    /// <summary>The first seed on which the bot clears the packaged stage.</summary>
    /// <exception cref="SessionException">A play went wrong, or none cleared it.</exception>
    public static int FirstClear(int number)
    {
        for (int seed = 1; seed <= MostAttemptsToClear; seed++)
        {
            BoardSession.Boot(new GameSession());
            var stage = DataManager.LoadStage(number) ?? throw new SessionException($"There is no stage {number}.");
            if (Sound(Bot.Play(stage, number, seed)).Outcome == Outcome.Clear)
                return seed;
        }
        throw new SessionException($"Stage {number} was not cleared in {MostAttemptsToClear} attempts.");
    }

    /// <summary>
    /// The moves that each tuning seed needs, fewest first. The bot never looks at the moves left, so one open-ended play
    /// tells how its seed would end under every limit.
    /// </summary>
    public int[] MovesNeeded(int seeds) => [.. Enumerable.Range(FirstTuningSeed, seeds).Select(MovesNeededOn).Order()];

    /// <summary>
    /// Sets the moves by the tuning seeds and measures on others. A result near the band's edge or far from the aim moves the
    /// limit, and fresh seeds measure again; when no round comes close, the closest of those inside the band is kept.
    /// </summary>
    public StageTuning Tune(int seeds)
    {
        double target = DifficultyCurve.Target(draft.Number, draft.Pace);
        int moves = Percentile(MovesNeeded(seeds), target) + DifficultyCurve.SpareMoves(draft.Number);
        StageTuning? closest = null;
        for (int round = 0; round < MostMeasurements; round++)
        {
            var tuning = Measure(Math.Clamp(moves, FewestMoves, OpenMoves), firstSeed: 1 + round * MeasuredPlays);
            if (closest is null || Miss(tuning) < Miss(closest))
                closest = tuning;
            if (Miss(tuning) <= CloseEnough)
                break;
            moves = tuning.Moves + Math.Sign(target - tuning.WinRate) * Math.Max(1, tuning.Moves / 12);
        }
        return closest!;

        // Any tuning that settles in the band is closer than one that does not.
        double Miss(StageTuning tuning) => Math.Abs(tuning.WinRate - target) + (DifficultyCurve.Settles(tuning) ? 0 : 1);
    }

    // These plays stop short of the stage's end and its popups, so the next can start on the same board without a boot.
    int MovesNeededOn(int seed)
    {
        if (BoardSession.IsOver)
            board = BoardSession.Boot(new GameSession());
        var bot = new Bot(board.Start(WithMoves(OpenMoves + 1), draft.Number, seed), new GreedyPolicy(seed));
        try
        {
            while (bot.MovesUsed < OpenMoves && bot.PlayMove())
            {
                board.Game.Until(() => BoardSession.Match.AcceptsInput || BoardSession.IsOver || IsWon(), BoardSession.LongestTurn);
                if (IsWon())
                    return bot.MovesUsed;
            }
            return OpenMoves + 1;
        }
        catch (SessionException failure)
        {
            throw new SessionException($"Stage {draft.Number}, seed {seed}, move {bot.MovesUsed}: {failure.Message}");
        }

        static bool IsWon() => BoardSession.Match.m_MatchState == MatchState.BonusTime;
    }

    StageTuning Measure(int moves, int firstSeed)
    {
        int[] scores = [.. Enumerable.Range(firstSeed, MeasuredPlays).Select(seed => Sound(Bot.Play(WithMoves(moves), draft.Number, seed)))
            .Where(play => play.Outcome == Outcome.Clear).Select(play => play.Score).Order()];
        if (scores.Length == 0)
            throw new SessionException($"Stage {draft.Number} was never cleared in {moves} moves.");

        const int Step = 100;
        int two = Percentile(scores, 0.5) / Step * Step, three = Math.Max(two + Step, Percentile(scores, 0.8) / Step * Step);
        // Every clear earns the first star, so its mark lies where the gauge has passed it by then.
        int one = Math.Min(scores[0] * 2 / 3, two / 2) / Step * Step;
        return new StageTuning(draft.Number, moves, one, two, three, scores.Length, MeasuredPlays, scores[^1]);
    }

    Stage WithMoves(int moves)
    {
        var stage = StageCompiler.Compile(draft);
        stage.limit_Move = moves;
        return stage;
    }

    static int Percentile(int[] ascending, double share) => ascending[Math.Max(0, (int)Math.Round(share * ascending.Length) - 1)];

    static PlayResult Sound(PlayResult play) => play.Outcome is Outcome.Clear or Outcome.Fail
        ? play
        : throw new SessionException($"Stage {play.Stage}, seed {play.Seed}: {play.Outcome}. {play.Reason}");
}
