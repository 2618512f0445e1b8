using System.Diagnostics;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Plays a new player's first minutes in the real window, with real X11 input from xdotool: it follows the tutorial, clears
/// stage 1, goes to the map and quits there. It then checks that the clear is on the disk. With --stages it goes on to that
/// stage as a new player would, by the map, every popup that shows, the boosters, a pause and now and then a lost play; with
/// --shots it keeps a picture of the window at every new screen and every few seconds.
/// </summary>
public sealed class WindowCommand(AppWindow window, int stages, string? shots)
{
    private const int StepsBetweenActions = 20;
    private const int MostSecondsPerStage = 240;
    private const float ReadingSeconds = 2;
    private const float ShotDelay = 1.5f;
    private const float SecondsBetweenShots = 4;
    private const int PausedStage = 2;

    /// <summary>Every third stage ends on the map, and the next begins there.</summary>
    private const int StagesPerSitting = 3;

    /// <summary>Every seventh stage is first played carelessly, to see it lost; the loss is continued on odd ones.</summary>
    private const int CarelessEvery = 7;

    private static readonly string[] FirstAnswers =
        ["Accept", nameof(OfferwallPopup.ButtonAction_Apply), nameof(MissionPop.Click_MissionPop), "OpenChest", "Collect"];

    /// <summary>The result's free coins, its coins for a video and its surprise box, each taken once.</summary>
    private static readonly string[] ResultOffers =
    [
        nameof(GameResultPop.OnAdditionalCoinButtonClick),
        nameof(GameResultPop.OnAdditionalADCoinButtonClick),
        nameof(GameResultPop.OnAdditionalADSpecialItemButtonClick),
    ];

    /// <summary>Buttons that would take a new player out of the game.</summary>
    private static readonly string[] Shunned = ["moveToRate", "moregameclick", "MoreGameClick"];

    private readonly IPolicy policy = new GreedyPolicy(seed: 1);
    private readonly IPolicy careless = new RandomPolicy(seed: 1);
    private readonly HashSet<string> tried = [];
    private readonly HashSet<int> lostStages = [];
    private Process? action;
    private long nextActionFrame;
    private int drags;
    private int shotCount;
    private string showing = "";
    private double changedAt;
    private double nextShotAt;

    private static Popup_Manager Popups => Popup_Manager.INSTANCE;

    private static GameData Record => GameManager.Instance.m_GameData;

    private static int Stage => GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch
        ? MatchManager.Instance.m_StageIndex
        : Cleared + 1;

    private static int Cleared => StageItemManager.Instance.TotalnowStage;

    private bool IsDone => Cleared >= stages;

    public static int Run(CommandLine line)
    {
        var (stages, shots) = (line.Int("--stages") ?? 1, line.Text("--shots"));
        line.End();
        if (shots != null)
            Directory.CreateDirectory(shots);

        using var profile = new TemporaryProfile();
        WindowCommand? player = null;
        DesktopHost.Run(
            new DesktopOptions(profile.Path, new ScreenSize(540, 960), Seed: 1, new LaunchOptions()),
            window => window.FrameDrawn += (player = new WindowCommand(window, stages, shots)).Act);

        string? fault = Log.FirstFault?.ToString()
            ?? (App.HasQuit ? null : $"The game was not quit within {MostSecondsPerStage * stages} s: {SensiblePlayer.Whereabouts}.");
        new GameSession(new SessionOptions { Profile = new DiskFolder(profile.Path) }).Loaded();
        if (GameManager.Instance.m_GameData.CurrentStage < stages)
            fault ??= $"After a restart, {GameManager.Instance.m_GameData.CurrentStage} of {stages} stages are cleared.";

        string cleared = stages == 1 ? "stage 1" : $"stages 1 to {stages}";
        Console.WriteLine(fault ?? $"Cleared {cleared} in the window with {player!.drags} drags, quit, and found the progress saved.");
        return fault == null ? 0 : 1;
    }

    private void Act()
    {
        window.CloseRequested |= Log.FirstFault != null || App.Clock.RealTime > MostSecondsPerStage * stages;
        Watch();
        if (App.Scenes.Current != SceneName.Main)
            return;
        if (action is { HasExited: false })
            nextActionFrame = App.Clock.Frame + StepsBetweenActions;
        else if (App.Clock.Frame >= nextActionFrame && App.Clock.RealTime > changedAt + ReadingSeconds && Choose() is { } input)
            action = Process.Start("xdotool", input);
    }

    /// <summary>Notes each new screen, and keeps a picture of it once it has opened, and then every few seconds.</summary>
    private void Watch()
    {
        string now = App.Scenes.Current == SceneName.Main ? $"stage{Stage:00}-{Showing()}" : $"{App.Scenes.Current}";
        if (now != showing)
        {
            (showing, changedAt, nextShotAt) = (now, App.Clock.RealTime, App.Clock.RealTime + ShotDelay);
            if (shots != null)
                Console.WriteLine($"{App.Clock.RealTime,6:F0} s  {now}");
        }

        if (shots == null || App.Clock.RealTime < nextShotAt)
            return;

        nextShotAt = App.Clock.RealTime + SecondsBetweenShots;
        var (x, y) = (window.Window.Position.X, window.Window.Position.Y);
        string file = Path.Combine(shots, $"{++shotCount:0000}-{showing}.png");
        Process.Start("import", $"-window root -crop {App.Screen.Width}x{App.Screen.Height}+{x}+{y} +repage {file}");
    }

    private static string Showing() =>
        App.Input.KeyCapture != null ? (App.Scenes.Find("SimulatedVideo") != null ? "video" : "sheet")
        : Popups.IsShowing(PopupId.StarReward) ? "StarReward"
        : Popups.Top >= 0 ? PopupNames.Of(Popups.Top)
        : GameManager.Instance.loading ? "loading"
        : TutorialManager.Instance.isTutorial ? $"tutorial{TutorialManager.Instance.CurrentInfo?.m_Page}"
        : GameManager.Instance.GetGameState() switch
        {
            GAMESTATE.WorldMap => "map",
            GAMESTATE.ThreeMatch => MatchManager.Instance.m_MatchState.ToString(),
            var other => other.ToString(),
        };

    private string? Choose()
    {
        if (FirstAnswers.Select(name => GameSession.Reachable(name)).FirstOrDefault(button => button != null) is { } wanted)
            return Click(wanted);
        if (App.Input.KeyCapture != null)
            return App.Scenes.Find("SimulatedVideo") == null ? "key Escape" : null;
        if (Popups.IsShowing(PopupId.StarReward))
            return ClickIfThere("Close");
        if (GameManager.Instance.loading)
            return null;
        if (Popups.Top >= 0)
            return Answer(Popups.Top);
        if (TutorialManager.Instance.isTutorial)
            return TutorialManager.Instance.IsPageOpen ? Drag(Lessons.Gesture[0], Lessons.Gesture[^1]) : null;
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
            return IsDone ? "key Escape" : Once(nameof(WorldMapUI.freecoinclick)) ?? StartNextStage();
        if (!MatchManager.Instance.AcceptsInput)
            return null;
        if (Stage == PausedStage && Once(UI_ThreeMatch.PauseButton) is { } pause)
            return pause;
        return TryBooster() ?? (Stage > 1 ? Once(UI_ThreeMatch.GiftButton) : null) ?? PlayMove();
    }

    private string? Answer(int popup) => popup switch
    {
        PopupId.Quit => ClickIfThere(IsDone ? nameof(GameQuitPop.GameQuit) : nameof(GameQuitPop.KeepPlay)),
        PopupId.Pause => ClickIfThere(nameof(PausePop.resumeClick)),
        PopupId.Result => LeaveResult(),
        PopupId.Continue => ConsiderContinue(Popups.Get<GameContinuePop>(PopupId.Continue)),
        PopupId.GameOver => ClickIfThere(nameof(GameOverPop.replayclick)),
        PopupId.Rate => "key Escape",
        _ => PressMostInviting(popup),
    };

    private string? LeaveResult()
    {
        if (Stage > 1 && ResultOffers.Select(Once).FirstOrDefault(press => press != null) is { } offer)
            return offer;
        bool isChestFull = Popups.Get<GameResultPop>(PopupId.Result)._StarRewardBox.isRewardReady();
        if (isChestFull && ClickIfThere(nameof(GameResultPop.OnClickStarReward)) is { } chest)
            return chest;
        bool isSittingOver = Stage >= stages || Stage % StagesPerSitting == 0;
        return ClickIfThere(isSittingOver ? "Close" : nameof(GameResultPop.nextlevelclick));
    }

    /// <summary>The first loss of an odd careless stage is continued, when that is free or paid for; any other is given up.</summary>
    private string? ConsiderContinue(GameContinuePop offer)
    {
        bool isAffordable = !offer.continueGold.Node.Active || Record.MyGold >= offer.continuePrice;
        bool isFirstLoss = lostStages.Add(Stage) && Stage / CarelessEvery % 2 == 1;
        return ClickIfThere(isFirstLoss && isAffordable ? nameof(offer.Click_Continue) : nameof(offer.Click_EndGame));
    }

    /// <summary>
    /// What a new player presses on a popup that nobody explained: the video, the first time that popup offers one, else the
    /// green button, else the close.
    /// </summary>
    private string? PressMostInviting(int popup)
    {
        var buttons = Popups.popup_list[popup].GetAllInChildren<KitButton>()
            .Where(button => button is { IsRunning: true, Available: true } && GameSession.IsInFront(button))
            .Where(button => !Shunned.Contains(button.Node.Name))
            .ToList();
        var pick = buttons.FirstOrDefault(button => button.Style == ButtonStyle.Video && tried.Add($"{PopupNames.Of(popup)} video"))
            ?? buttons.FirstOrDefault(button => button.Style == ButtonStyle.Primary)
            ?? (HitArea?)GameSession.Reachable("Close");
        return pick != null ? Click(pick) : "key Escape";
    }

    /// <summary>Odd stages by their marker on the map, even ones by the start button.</summary>
    private string? StartNextStage()
    {
        var stages = StageItemManager.Instance;
        var marker = stages.FindStageItemByData(stages.StageDataList[Cleared])?.Node.Get<HitArea>();
        if (Stage % 2 == 1 && marker is { IsRunning: true } && GameSession.IsInFront(marker))
            return Click(marker);
        return ClickIfThere(nameof(MenuManager.moveToCurLevelStart));
    }

    /// <summary>Each booster is used once, on the first stage after it is in hand.</summary>
    private string? TryBooster()
    {
        var hud = UI_ThreeMatch.Instance;
        for (int i = 0; i < hud.List_CashItemUnLock.Count; i++)
        {
            var target = MatchManager.Instance.m_ListBoard.FirstOrDefault(cell => cell.IsNowItemMatch && cell.X >= 3 && cell.Y >= 4);
            if (Stage > hud.List_CashItemUnLock[i] && Record.MyItemCnt[i] > 0 && target != null
                && Once($"C_Item{i + 1}") is { } press)
                return $"{press} sleep 0.8 {MoveTo(BoardSession.ScreenPositionOf(target))} click 1";
        }

        return null;
    }

    private string PlayMove()
    {
        bool isCareless = Stage % CarelessEvery == 0 && !lostStages.Contains(Stage);
        var move = (isCareless ? careless : policy).Choose(new BoardView());
        var (from, to) = (BoardSession.ScreenPositionOf(move.From), BoardSession.ScreenPositionOf(move.To));
        drags++;
        return move.IsJump ? $"{MoveTo(from)} click 1 sleep 0.3 {MoveTo(to)} click 1" : Drag(from, to);
    }

    /// <summary>Presses the button the first time it can be pressed, and never again.</summary>
    private string? Once(string button) =>
        !tried.Contains(button) && GameSession.Reachable(button) is { } area && tried.Add(button) ? Click(area) : null;

    private string? ClickIfThere(string button) => GameSession.Reachable(button) is { } area ? Click(area) : null;

    private string Click(HitArea area) => $"{MoveTo(area.ScreenCentre)} click 1";

    private string Drag(Vector2 from, Vector2 to) => $"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1";

    private string MoveTo(Vector2 screen) =>
        $"mousemove {window.Window.Position.X + (int)screen.X} {window.Window.Position.Y + App.Screen.Height - (int)screen.Y}";
}
