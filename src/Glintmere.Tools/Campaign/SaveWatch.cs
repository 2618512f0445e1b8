using System.Runtime.InteropServices;
using System.Text.Json;

namespace Glintmere.Tools;

/// <summary>
/// Follows, step by step, what the player owns and what of it must be on the disk by now, and halts the app at a chosen moment
/// for a kill or a close. The store writes a change within two seconds and the result as it opens, on a thread of its own as in
/// the window. From the moment that the
/// goals of a stage are met until its result opens, the disk must hold the clear with the stars that the score has earned by
/// then and their gold; the result must then have paid once for each star that bonus time added. A close while halted saves
/// and ends the app, as the window does. With <see cref="WritesOn"/> the halted app goes on saving what it holds, so that a kill
/// lands inside a write.
/// </summary>
public sealed class SaveWatch : IDisposable
{
    const int SaveDelaySteps = 2 * Clock.StepsPerSecond + 1;

    readonly PosixSignalRegistration terminate;
    Possessions current = Possessions.Stored();
    Possessions promised;
    long changedAt = App.Clock.Frame;
    (int Stage, int Before, int Stars)? won;
    volatile bool closeAsked;

    public SaveWatch(GameSession game)
    {
        promised = current;
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = closeAsked = true);
        var step = game.StepApp;
        game.StepApp = () =>
        {
            bool wasWon = IsWon, hadResult = HasResult;
            int? before = wasWon ? null : BestStarsInPlay;
            step();
            bool isWon = !wasWon && IsWon, opened = !hadResult && HasResult;
            if (isWon && !GameManager.Instance.m_specialmissionchk)
                MetGoals(before ?? 0);
            Follow(isFlushed: opened);
            if (opened && won != null)
                SettleResult();
            if (HaltWhen?.Invoke() == true)
                Halt();
        };
    }

    /// <summary>The step in which the goals of the stage in play were met, if they were.</summary>
    public long? GoalsMetFrame { get; private set; }

    /// <summary>What the disk must hold from the goals to the result; null at other times.</summary>
    public Possessions? Required { get; private set; }

    /// <summary>The first thing that was paid or stored wrongly, in words.</summary>
    public string? Fault { get; private set; }

    public Func<bool>? HaltWhen { get; set; }

    /// <summary>Whether the halted app saves again and again, each time the same contents, until it is ended.</summary>
    public bool WritesOn { get; set; }

    /// <summary>Extra members for the line that tells of the halt.</summary>
    public Func<object>? Describe { get; set; }

    /// <summary>Where the game is, in words.</summary>
    public static string Phase => GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch ? "away from a stage"
        : HasResult ? "result"
        : MatchManager.Instance.m_MatchState switch
        {
            MatchState.BonusTime => "bonus time",
            MatchState.GameClear => "clear popup",
            _ => "play",
        };

    static bool IsWon => GameManager.Instance?.GetGameState() == GAMESTATE.ThreeMatch
        && MatchManager.Instance is { m_MatchState: MatchState.BonusTime or MatchState.GameClear };

    static bool HasResult => Popup_Manager.INSTANCE?.IsShowing(PopupId.Result) == true;

    static int? BestStarsInPlay =>
        GameManager.Instance?.GetGameState() == GAMESTATE.ThreeMatch && MatchManager.Instance is { m_MatchState: MatchState.Playing } match
            ? GameManager.Instance.m_GameData.GetBestStarCount(match.m_StageIndex)
            : null;

    public void Dispose() => terminate.Dispose();

    /// <summary>The clear, its stars by the score so far and their gold, added to what the player held a step ago.</summary>
    void MetGoals(int before)
    {
        var (match, stages) = (MatchManager.Instance, StageItemManager.Instance);
        int stars = ClearRecord.StarsFor(match.GameScore, match.m_CSD);
        bool isNewest = stages.nextplaychk && match.m_StageIndex == stages.TotalnowStage + 1;
        GoalsMetFrame = App.Clock.Frame;
        won = (match.m_StageIndex, before, stars);
        Required = Paid(current with { Cleared = isNewest ? Math.Max(current.Cleared, match.m_StageIndex) : current.Cleared }, before, stars);
        if (Possessions.Stored() != Required)
            Fault ??= $"Stage {match.m_StageIndex} met its goals with {stars} stars after {before}, but the store holds {Possessions.Stored()}, not {Required}";
        promised = Required;
    }

    /// <summary>The result pays for the stars that bonus time added to those of the goals, and nothing more.</summary>
    void SettleResult()
    {
        var (stage, before, stars) = won!.Value;
        int best = GameManager.Instance.m_GameData.SSD_GetData(stage).BestStartCnt;
        var expected = Paid(Required!, Math.Max(before, stars), best);
        if (current != expected)
            Fault ??= $"The result of stage {stage} with {best} stars after {stars} at the goals holds {current}, not {expected}";
        (won, Required) = (null, null);
    }

    static Possessions Paid(Possessions held, int from, int to) => to <= from ? held : held with
    {
        Stars = held.Stars + to - from,
        ChestStars = held.ChestStars + to - from,
        Gold = (int)Math.Min((long)held.Gold + Enumerable.Range(from, to - from).Sum(ClearRecord.PriceOf), int.MaxValue),
    };

    void Follow(bool isFlushed)
    {
        var now = Possessions.Stored();
        if (now != current)
            (current, changedAt) = (now, App.Clock.Frame);
        if (isFlushed || (Required is null && App.Clock.Frame - changedAt >= SaveDelaySteps))
            promised = current;
    }

    /// <summary>
    /// Tells what must be on the disk and what may be, then waits to be killed or closed. A store that writes in the background
    /// has a save of the last steps in hand, which the step would have ended with had it written at once; the line waits for it.
    /// </summary>
    void Halt()
    {
        HaltWhen = null;
        App.Store.Settle();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            halt = Phase,
            promised,
            current,
            required = Required,
            fault = Fault,
            writing = WritesOn,
            details = Describe?.Invoke(),
        }));
        var (key, value) = App.Store.Texts.First();
        while (!closeAsked)
        {
            if (!WritesOn)
            {
                Thread.Sleep(5);
                continue;
            }

            // The store writes only what changed; a value set aside and back marks it changed with the same contents as before. No
            // step runs while halted, so the disk's answers are taken in here, and each save follows the last at once.
            App.Store.SetString(key, value + " ");
            App.Store.SetString(key, value);
            App.Store.Save();
            App.Disk.Answer();
        }

        App.Store.SaveBeforeExit();
        Environment.Exit(0);
    }
}
