using System.Diagnostics;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Plays a new player's first minutes in the real window, with real X11 input from xdotool: it follows the tutorial, clears
/// stage 1, goes to the map and quits there. It then checks that the clear is on the disk.
/// </summary>
public sealed class WindowCommand(AppWindow window)
{
    private const int StepsBetweenActions = 20;
    private const int MostSeconds = 240;

    private readonly IPolicy policy = new GreedyPolicy(seed: 1);
    private Process? action;
    private long nextActionFrame;
    private int drags;

    public static int Run(CommandLine line)
    {
        line.End();
        using var profile = new TemporaryProfile();
        WindowCommand? player = null;
        DesktopHost.Run(
            new DesktopOptions(profile.Path, new ScreenSize(540, 960), Seed: 1, new LaunchOptions()),
            window => window.FrameDrawn += (player = new WindowCommand(window)).Act);

        string? fault = Log.FirstFault?.ToString() ?? (App.HasQuit ? null : $"The game was not quit within {MostSeconds} s.");
        new GameSession(new SessionOptions { Profile = new DiskFolder(profile.Path) }).Loaded();
        if (GameManager.Instance.m_GameData.CurrentStage != 1)
            fault ??= "After a restart, stage 1 is not cleared.";

        Console.WriteLine(fault ?? $"Cleared stage 1 in the window with {player!.drags} drags, quit, and found it saved.");
        return fault == null ? 0 : 1;
    }

    private void Act()
    {
        window.CloseRequested |= Log.FirstFault != null || App.Clock.RealTime > MostSeconds;
        if (action is { HasExited: false })
            nextActionFrame = App.Clock.Frame + StepsBetweenActions;
        else if (App.Clock.Frame >= nextActionFrame && App.Scenes.Current == SceneName.Main && Choose() is { } input)
            action = Process.Start("xdotool", input);
    }

    private string? Choose()
    {
        string[] buttons = ["Accept", nameof(MissionPop.Click_MissionPop), nameof(GameQuitPop.GameQuit)];
        if (buttons.Select(name => GameSession.Reachable(name)).FirstOrDefault(button => button != null) is { } wanted)
            return $"{MoveTo(wanted.ScreenCentre)} click 1";
        if (GameManager.Instance.loading)
            return null;
        if (Popup_Manager.INSTANCE.Top is PopupId.Result)
            return GameSession.Reachable("Close") is { } close ? $"{MoveTo(close.ScreenCentre)} click 1" : null;
        if (TutorialManager.Instance.isTutorial)
            return TutorialManager.Instance.IsPageOpen ? Drag(Lessons.Gesture[0], Lessons.Gesture[^1]) : null;
        if (GameManager.Instance.GetGameState() == GAMESTATE.WorldMap)
            return Popup_Manager.INSTANCE.Top is PopupId.Quit ? null : "key Escape";
        if (!MatchManager.Instance.AcceptsInput)
            return null;

        drags++;
        var move = policy.Choose(new BoardView());
        return Drag(BoardSession.ScreenPositionOf(move.From), BoardSession.ScreenPositionOf(move.To));
    }

    private string Drag(Vector2 from, Vector2 to) => $"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1";

    private string MoveTo(Vector2 screen) =>
        $"mousemove {window.Window.Position.X + (int)screen.X} {window.Window.Position.Y + App.Screen.Height - (int)screen.Y}";
}
