using System.Diagnostics;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// The scenes that the bench times: the map in motion, the heaviest cascade, first-shown popups, idleness, saves to a real disk
/// and headless play.
/// </summary>
/// <param name="disk">An empty folder on disk for the player who saves.</param>
internal sealed class Scenarios(AppWindow window, Dictionary<string, double> figures, string disk)
{
    private const string TwoRainbows = "????????? / ?-?????|? / ???@?%??? / ????????? / ????**??? / ????????? / ???+?@??? / ?|?????-? / ?????????";

    // By then a stage has asked for its ad and found its first hint, which happen once and may allocate.
    private const float StageSettles = 8;

    private readonly FrameMeter meter = new(window);

    public void Measure()
    {
        var game = Boot(Road.ProfileAfter(120)).Loaded().UntilMap();
        var scrolling = Record(game, () => ScrollMap(game));
        var idleMap = Record(game.Wait(3), () => game.Wait(4));

        var board = BoardSession.Open(game = Boot(profile: null), CrowdedStage(), number: 120);
        var idleStage = Record(game.Wait(StageSettles), () => game.Wait(4));
        var cascade = Record(game, () => board.Drag(BoardSession.Match.GetBoard(4, 4)!, BoardSession.Match.GetBoard(5, 4)!).UntilRest());
        var popups = Record(game, () => game.Win(stars: 3).UntilPopup(PopupId.Result).Wait(4));

        // The same clear on a folder on disk, saved in the background as in the window: the result saves at once, and the store
        // what follows within two seconds.
        BoardSession.Open(game = Boot(OnDisk(Road.ProfileAfter(120)), savesInBackground: true), CrowdedStage(), number: 120);
        var saves = RecordSaves(game.Wait(StageSettles), () => game.Win(stars: 3).UntilPopup(PopupId.Result).Wait(4));

        List<FrameCost> heavy = [.. scrolling, .. cascade];
        figures["step_p99_ms"] = Percentile(heavy, 99, cost => cost.Step);
        figures["frame_p50_ms"] = Percentile(heavy, 50, cost => cost.Frame);
        figures["frame_p99_ms"] = Percentile(heavy, 99, cost => cost.Frame);
        figures["bare_frame_p50_ms"] = Percentile(heavy, 50, cost => cost.BareFrame);
        foreach (var (name, frames) in new[] { ("map", scrolling), ("cascade", cascade), ("popups", popups) })
        {
            figures[$"{name}_frame_p50_ms"] = Percentile(frames, 50, cost => cost.Frame);
            figures[$"{name}_frame_p99_ms"] = Percentile(frames, 99, cost => cost.Frame);
            figures[$"{name}_frame_max_ms"] = frames.Max(cost => cost.Frame);
            figures[$"{name}_step_max_ms"] = frames.Max(cost => cost.Step);
        }

        figures["save_frames"] = saves.Count;
        figures["save_frame_max_ms"] = saves.Max(cost => cost.Frame);
        figures["save_step_max_ms"] = saves.Max(cost => cost.Step);
        figures["methods_compiled_in_play"] = heavy.Concat(popups).Sum(cost => cost.Compiled);
        figures["idle_bytes_per_frame"] = idleStage.Average(cost => cost.Bytes);
        figures["idle_map_bytes_per_frame"] = idleMap.Average(cost => cost.Bytes);
        figures["draw_calls"] = cascade.Max(cost => cost.DrawCalls);
        figures["map_draw_calls"] = scrolling.Max(cost => cost.DrawCalls);
        figures["quads"] = heavy.Max(cost => cost.Quads);
        figures["texture_mb"] = window.Display.Textures.Sum(texture => texture.Width * texture.Height * 4.0) / (1 << 20);
        figures["rss_mb"] = (double)Environment.WorkingSet / (1 << 20);
        figures["headless_speedup"] = HeadlessSpeedup();
    }

    private static Stage CrowdedStage()
    {
        var stage = StageSketch.Draw(TwoRainbows).Goal(MissionType.OrderN, MissionKind.Red, 999).AlsoGoal(MissionType.OrderN, MissionKind.Blue, 999);
        for (int x = 0; x < MatchDefine.MaxX; x++)
        {
            for (int y = 0; y < MatchDefine.MaxY - 1; y++)
                stage.Lay(x, y, PanelType.Wafer_floor, defence: 2);
            stage.Lay(x, 5, PanelType.Ice_Cage).Lay(x, 8, PanelType.Bread_Block, defence: 3).Put(x, 8, ItemType.None);
        }

        return stage;
    }

    private static void ScrollMap(GameSession game)
    {
        for (int fling = 0; fling < 10; fling++)
        {
            var point = App.Screen.Centre with { X = 12 };
            game.Send(new InputEvent.Press(point));
            for (int step = 0; step < 12; step++)
                game.Send(new InputEvent.Move(point += new Vector2(0, fling < 5 ? 30 : -30)));
            game.Send(new InputEvent.Release(point)).Wait(0.7f);
        }
    }

    private static double HeadlessSpeedup()
    {
        var watch = Stopwatch.StartNew();
        long steps = Enumerable.Range(1, 60).Sum(seed => Bot.Play(CrowdedStage(), number: 120, seed).Frames);
        return (double)steps / Clock.StepsPerSecond / watch.Elapsed.TotalSeconds;
    }

    private static double Percentile(List<FrameCost> frames, int percent, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100);

    // The disk keeps its own pace beside the steps, as in the window.
    private GameSession Boot(IFolder? profile, bool savesInBackground = false) =>
        new(new SessionOptions { Profile = profile, SavesInBackground = savesInBackground, Screen = App.Screen, Display = window.Display })
        {
            WaitsForDisk = () => false,
        };

    private DiskFolder OnDisk(IFolder profile)
    {
        var copy = new DiskFolder(disk);
        foreach (string file in profile.List(""))
            copy.WriteBytes(file, profile.ReadBytes(file)!);
        return copy;
    }

    /// <summary>
    /// The frames of the play that handed work to the disk: a save of the store, a service's state, the journal's lines. What they
    /// cost the game's thread is what a save costs a frame; the writing itself is the disk's thread's.
    /// </summary>
    private List<FrameCost> RecordSaves(GameSession game, Action play)
    {
        List<FrameCost> saves = [];
        window.Display.Draw(window.View);
        meter.Frames.Clear();
        game.StepApp = () =>
        {
            long before = App.Disk.Handed;
            meter.Run();
            if (App.Disk.Handed > before)
                saves.Add(meter.Frames[^1]);
        };
        play();
        game.StepApp = App.Step;
        return saves;
    }

    private List<FrameCost> Record(GameSession game, Action play)
    {
        window.Display.Draw(window.View);
        meter.Frames.Clear();
        game.StepApp = meter.Run;
        play();
        game.StepApp = App.Step;
        return [.. meter.Frames];
    }
}
