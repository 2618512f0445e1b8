using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Glintmere.Tools;

/// <summary>
/// Follows, step by step, what the player owns and what of it the store has handed to the disk and been told is written, and
/// halts the app at a chosen moment for a kill or a close. The store hands a change over within two seconds, the clear of a stage
/// as its goals are met and the result as it opens, and writes it on a thread of its own as in the window. From the moment that
/// the goals of a stage are met until its result opens, the store must hold the clear with the stars that the score has earned by
/// then and their gold; the result must then have paid once for each star that bonus time added. The halt leaves the disk's work
/// in flight and goes on taking in its answers, so that a save asked for behind one of them follows it as in the window; a close
/// while halted saves and ends the app, as the window does. With <see cref="WritesOn"/> the halted app goes on saving what it
/// holds, so that a kill or a close lands inside a write.
/// </summary>
public sealed class SaveWatch : IDisposable
{
    const int SaveDelaySteps = 2 * Clock.StepsPerSecond + 1;

    readonly PosixSignalRegistration terminate;

    /// <summary>What the player held since the last state that the store was told is on the disk, oldest first.</summary>
    readonly List<Moment> moments = [];

    (int Stage, int Before, int Stars)? won;

    /// <summary>The changes that the store's last save handed over holds, and the <see cref="Stopwatch"/> time of that step.</summary>
    long handedChanges, handedAt;
    volatile bool closeAsked;

    public SaveWatch(GameSession game)
    {
        var store = App.Store;
        moments.Add(new(Possessions.Stored(), store.Changes, App.Clock.Frame) { Ended = store.SavedChanges == store.Changes });
        (handedChanges, handedAt) = (store.HandedChanges, Stopwatch.GetTimestamp());
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = closeAsked = true);
        // A kill must be able to land while the disk is still writing, so the steps keep to the game's pace, not the disk's.
        game.WaitsForDisk = () => false;
        var step = game.StepApp;
        game.StepApp = () =>
        {
            bool wasWon = IsWon, hadResult = HasResult;
            int? before = wasWon ? null : BestStarsInPlay;
            step();
            bool isWon = !wasWon && IsWon, opened = !hadResult && HasResult;
            bool metGoals = isWon && !GameManager.Instance.m_specialmissionchk;
            if (metGoals)
                MetGoals(before ?? 0);
            Follow(mustBeHanded: metGoals || opened);
            if (opened && won != null)
                SettleResult();
            if (HaltWhen?.Invoke() == true)
                Halt();
        };
    }

    /// <summary>The step in which the goals of the stage in play were met, if they were.</summary>
    public long? GoalsMetFrame { get; private set; }

    /// <summary>What the store must hold from the goals to the result; null at other times.</summary>
    public Possessions? Required { get; private set; }

    /// <summary>The first thing that was paid or stored wrongly, in words.</summary>
    public string? Fault { get; private set; }

    /// <summary>What the player held since the last state that the store was told is written, oldest first.</summary>
    public IReadOnlyList<Disked> Moments => [.. moments.Select(moment => new Disked(moment.Held, moment.HandedAt, moment.Ended, moment.QueuedBehind))];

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

    Possessions Current => moments[^1].Held;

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
        Required = Paid(Current with { Cleared = isNewest ? Math.Max(Current.Cleared, match.m_StageIndex) : Current.Cleared }, before, stars);
        if (Possessions.Stored() != Required)
            Fault ??= $"Stage {match.m_StageIndex} met its goals with {stars} stars after {before}, but the store holds {Possessions.Stored()}, not {Required}";
    }

    /// <summary>The result pays for the stars that bonus time added to those of the goals, and nothing more.</summary>
    void SettleResult()
    {
        var (stage, before, stars) = won!.Value;
        int best = GameManager.Instance.m_GameData.SSD_GetData(stage).BestStartCnt;
        var expected = Paid(Required!, Math.Max(before, stars), best);
        if (Current != expected)
            Fault ??= $"The result of stage {stage} with {best} stars after {stars} at the goals holds {Current}, not {expected}";
        (won, Required) = (null, null);
    }

    static Possessions Paid(Possessions held, int from, int to) => to <= from ? held : held with
    {
        Stars = held.Stars + to - from,
        ChestStars = held.ChestStars + to - from,
        Gold = (int)Math.Min((long)held.Gold + Enumerable.Range(from, to - from).Sum(ClearRecord.PriceOf), int.MaxValue),
    };

    /// <summary>
    /// Notes what the player holds after the step, and what of it the store has handed over or been told is written. A save is
    /// handed over at the end of a step, so it holds what the step ended with. What the store holds must have been handed over by
    /// two seconds after it changed, and when <paramref name="mustBeHanded"/> at once, unless a save is still on its way; then
    /// the store hands it over as soon as that one has come back, and so it is due when that one should have landed.
    /// </summary>
    void Follow(bool mustBeHanded)
    {
        var store = App.Store;
        var now = Possessions.Stored();
        long at = Stopwatch.GetTimestamp();
        if (now != Current)
            moments.Add(new(now, store.Changes, App.Clock.Frame));
        if (store.HandedChanges != handedChanges)
            (handedChanges, handedAt) = (store.HandedChanges, at);
        if (moments.LastOrDefault(moment => moment.Changes <= store.HandedChanges) is { HandedAt: null } handed)
            handed.HandedAt = at;
        if (moments.FindLastIndex(moment => moment.Changes <= store.SavedChanges) is >= 0 and var ended)
        {
            moments.RemoveRange(0, ended);
            moments[0].Ended = true;
        }

        var due = moments.FindAll(moment => moment.Changes > store.HandedChanges && (mustBeHanded || App.Clock.Frame - moment.Frame >= SaveDelaySteps));
        if (due is [])
            return;
        if (!store.IsSaving)
            Fault ??= mustBeHanded
                ? $"The store did not hand {due[0].Held} to the disk at once"
                : $"The store did not hand {due[0].Held} to the disk within {App.Clock.Frame - due[0].Frame} steps of the change";
        else if (store.HandedChanges > store.SavedChanges)
            due.ForEach(moment => moment.QueuedBehind ??= handedAt);
    }

    /// <summary>
    /// Tells what the store has handed to the disk and been told is written, with the disk's work in flight, then waits to be
    /// killed or closed.
    /// </summary>
    void Halt()
    {
        HaltWhen = null;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            halt = Phase,
            moments = Moments,
            fault = Fault,
            writing = WritesOn,
            details = Describe?.Invoke(),
        }));
        var (key, value) = App.Store.Texts.First();
        while (!closeAsked)
        {
            if (!WritesOn)
            {
                // No step runs while halted, but the disk's answers are taken in as the window's frames would take them, and a
                // save asked for behind one of them follows it.
                Thread.Sleep(1000 / Clock.StepsPerSecond);
                App.Disk.Answer();
                if (App.Store.IsSaving)
                    App.Store.Save();
                continue;
            }

            // The store writes only what changed; a value set aside and back marks it changed with the same contents as before.
            // Each save follows the last at once.
            App.Store.SetString(key, value + " ");
            App.Store.SetString(key, value);
            App.Store.Save();
            App.Disk.Answer();
        }

        App.Store.SaveBeforeExit();
        Environment.Exit(0);
    }

    /// <summary>What the player held from a step on, and when the first save that holds it was handed to the disk.</summary>
    sealed class Moment(Possessions held, long changes, long frame)
    {
        public Possessions Held => held;

        public long Changes => changes;

        public long Frame => frame;

        /// <summary>The <see cref="Stopwatch"/> time at the end of the step that handed it over, which every process shares.</summary>
        public long? HandedAt { get; set; }

        /// <summary>Whether the store was told that the file holds it.</summary>
        public bool Ended { get; set; }

        /// <summary>
        /// When it was due to be handed over while a save was on its way, the <see cref="Stopwatch"/> time at which that save was.
        /// </summary>
        public long? QueuedBehind { get; set; }
    }
}

/// <summary>
/// A state that the player held, when it was handed to the disk, whether the store was told it is written, and when the save
/// that it waited behind was handed over, if it was due while that one was on its way.
/// </summary>
public sealed record Disked(Possessions Held, long? HandedAt, bool Ended, long? QueuedBehind = null);
