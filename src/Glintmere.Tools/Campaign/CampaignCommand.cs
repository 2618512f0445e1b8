using System.Globalization;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Takes a new player who never buys through all the stages by the real screens, in one run of the app, and prints one JSON line
/// for each, once that stage's result has been saved. It fails when the player gets stuck, or when memory or the scene has grown
/// since the twentieth stage. With --profile the player's folder is kept, for a run that is killed on purpose; with --halt the
/// run halts after that many seconds of game time to be killed or closed (see <see cref="SaveWatch"/>), and with --write-on goes
/// on saving while it is halted.
/// </summary>
public static class CampaignCommand
{
    const int BaselineStage = 20;
    const int StagesPerSitting = 3;
    const double MostGrowth = 1.1;

    public static int Run(CommandLine line)
    {
        var (seed, until, thrifty, profile) = (line.Int("--seed") ?? 1, line.Int("--stages"), line.Flag("--thrifty"), line.Text("--profile"));
        float? halt = line.Text("--halt") is { } seconds ? float.Parse(seconds, CultureInfo.InvariantCulture) : null;
        bool writesOn = line.Flag("--write-on");
        line.End();

        using var folder = profile == null ? new TemporaryProfile() : null;
        var game = new GameSession(new() { Seed = seed, Profile = new DiskFolder(profile ?? folder!.Path), SavesInBackground = true }).Loaded();
        var player = new SensiblePlayer(game, new GreedyPolicy(seed)) { PaysToContinue = !thrifty };
        var ledger = new Ledger();
        using var watch = halt is { } after ? new SaveWatch(game) : null;
        watch?.HaltWhen = () => App.Clock.Time >= halt;
        watch?.WritesOn = writesOn;
        int last = Math.Min(until ?? int.MaxValue, StageItemManager.Instance.MaxStage);
        Footprint? baseline = null;
        try
        {
            for (int stage = 1; stage <= last; stage++)
            {
                player.Clear(stage);
                ledger.Check();
                Report(stage, player);
                if (stage == BaselineStage)
                    baseline = Measure(game, player);
                else if (stage % StagesPerSitting == 0)
                    player.ReachMap();
            }

            var end = Measure(game, player);
            return baseline is null || (end.Bytes <= baseline.Bytes * MostGrowth && end.Nodes <= baseline.Nodes * MostGrowth) ? 0 : 1;
        }
        catch (SessionException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    static void Report(int stage, SensiblePlayer player)
    {
        var record = GameManager.Instance.m_GameData;
        Print(new
        {
            stage,
            stars = record.MyStar,
            gold = record.MyGold,
            gold_spent = player.GoldSpent,
            retries = player.Retries,
            continues = player.Continues,
            minutes = (int)(App.Clock.Time / 60),
        });
    }

    /// <summary>Taken on the map, so that no stage's own size counts.</summary>
    static Footprint Measure(GameSession game, SensiblePlayer player)
    {
        player.ReachMap();
        game.Wait(5);
        var footprint = new Footprint(GC.GetTotalMemory(forceFullCollection: true), CountNodes(App.Scenes.Root));
        Print(new { managed_bytes = footprint.Bytes, nodes = footprint.Nodes });
        return footprint;
    }

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);

    static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line));

    sealed record Footprint(long Bytes, int Nodes);
}
