using Glintmere.Desktop;
using System.Text.Json;

namespace Glintmere.Tools;

/// <summary>
/// One run of the app that a kill or a close is aimed at: a player with gold, boosters and perhaps purchases plays a stage with
/// gimmicks, the newest or one cleared before, for a move or two, meets its goals at once, perhaps skips bonus time, and halts
/// at a drawn moment between the goals and a little past the result.
/// </summary>
public static class BonusTrial
{
    const int FirstGimmickStage = 11;
    const double LatestHalt = 12;
    const double ReplayShare = 0.3;
    const double SkipShare = 0.3;
    const int MostGold = 5000;
    const int MostBoosters = 6;

    public static int Run(CommandLine line)
    {
        string profile = line.Text("--profile") ?? throw new StartupException("Name the player's folder with --profile.");
        int seed = line.Int("--seed") ?? 1;
        bool writesOn = line.Flag("--write-on");
        line.End();

        var random = new Random(seed);
        var folder = new DiskFolder(profile);
        var game = new GameSession(new() { Seed = seed, Profile = folder, SavesInBackground = true }).Loaded();
        var (stage, gimmicks) = PickStage(random);
        bool replays = random.NextDouble() < ReplayShare;
        Prepare(random, cleared: replays ? stage : stage - 1);

        game = new GameSession(new() { Seed = seed, Profile = folder, SavesInBackground = true }).Loaded();
        var player = new SensiblePlayer(game, new GreedyPolicy(seed));
        player.ReachMap();
        StageItemManager.Instance.OnClickStageItem(StageItemManager.Instance.StageDataList[stage - 1]);
        game.BeginPlay();

        double haltAfter = random.NextDouble() * LatestHalt;
        double? skipAfter = random.NextDouble() < SkipShare ? random.NextDouble() * 3 : null;
        using var watch = new SaveWatch(game) { WritesOn = writesOn };
        watch.HaltWhen = () => watch.GoalsMetFrame is { } met && App.Clock.Frame >= met + Clock.StepsIn((float)haltAfter);
        watch.Describe = () => new { stage, gimmicks, replays, after_goals_s = Math.Round(haltAfter, 2), skip_after_s = skipAfter };

        for (int moves = random.Next(3); moves > 0 && SensiblePlayer.FacesBoard; moves--)
            player.Move();
        game.Until(() => SensiblePlayer.FacesBoard, 60);
        MissionManager.Instance.List_MsInfo_PC.ForEach(goal => goal.count = 0);
        player.Move();
        try
        {
            game.Until(() => watch.GoalsMetFrame != null, 60);
        }
        catch (SessionException)
        {
            throw new SessionException($"The goals were not met: {SensiblePlayer.Whereabouts}, goals {string.Join(", ", MissionManager.Instance.List_MsInfo_PC.Select(goal => $"{goal.kind} {goal.count}"))}");
        }
        if (skipAfter is { } skip && GameSession.Reachable(UI_ThreeMatch.SkipButton) is { } button)
            game.Wait((float)skip).Click(button.ScreenCentre);
        game.Wait((float)LatestHalt + 1);
        throw new SessionException("The trial did not halt.");
    }

    /// <summary>A stage from the packaged ones whose board has a gimmick, with the names of its gimmicks.</summary>
    static (int Stage, string Gimmicks) PickStage(Random random)
    {
        int last = StageItemManager.Instance.MaxStage;
        while (true)
        {
            int stage = random.Next(FirstGimmickStage, last + 1);
            // An ice-cream goal counts the ice cream on the board after every move, so it cannot be cut short.
            if (DataManager.LoadStage(stage) is { isIceCreamMission: false } record && GimmicksOf(record) is { Length: > 0 } gimmicks)
                return (stage, gimmicks);
        }
    }

    static string GimmicksOf(Stage stage)
    {
        var layers = stage.panels.SelectMany(cell => cell.listinfo).Select(layer => layer.paneltype)
            .Where(type => type is not (PanelType.Default_Full or PanelType.Default_Empty)).Select(type => $"{type}");
        var pieces = stage.items.Where(type => type is not (ItemType.Normal or ItemType.None)).Select(type => $"{type}");
        return string.Join(" ", layers.Concat(pieces).Distinct().Order());
    }

    /// <summary>The stages before are cleared with a star each; the player holds some of everything.</summary>
    static void Prepare(Random random, int cleared)
    {
        var record = GameManager.Instance.m_GameData;
        for (int stage = 1; stage <= cleared; stage++)
            record.SSD_Save(stage, new SSD { BestStartCnt = 1, BestScore = 1 });
        SecurityPrefs.SetInt(StoreKey.CurrentStage, cleared);
        SecurityPrefs.SetInt(StoreKey.MyStar, cleared);
        SecurityPrefs.SetInt(StoreKey.MyRewardStar, random.Next(10));
        SecurityPrefs.SetInt(StoreKey.MyGold, random.Next(MostGold));
        for (int booster = 0; booster < GameData.BoosterKinds; booster++)
            SecurityPrefs.SetInt(StoreKey.MyItem(booster), random.Next(MostBoosters));
        SecurityPrefs.SetBool(StoreKey.AdsFree, random.Next(2) == 0);
        SecurityPrefs.SetBool(StoreKey.PackageBought(1 + random.Next(8)), true);
        SecurityPrefs.SetString(StoreKey.PaidTransactions, $"order-{random.Next(1000)}");
        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, false);
        SecurityPrefs.Save();
    }
}
