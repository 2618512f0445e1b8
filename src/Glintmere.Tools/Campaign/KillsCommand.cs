using System.Diagnostics;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>
/// Kills a campaign that saves after every stage, again and again at a random moment once it has begun to save, and opens what
/// it left behind.
/// The player's folder must always open, and must hold at least the last stage whose result the campaign had reported saved.
/// </summary>
public static class KillsCommand
{
    const double LatestKill = 6;
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    public static int Run(CommandLine line)
    {
        int kills = line.Int("--count") ?? 200;
        int seed = line.Int("--seed") ?? 1;
        line.End();

        var random = new Random(seed);
        int faults = 0, mended = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            using var profile = new TemporaryProfile();
            double after = random.NextDouble() * LatestKill;
            int saved = KillCampaign(profile.Path, seed + kill, TimeSpan.FromSeconds(after));
            var (opened, stage, wasMended) = Open(profile.Path);
            mended += wasMended ? 1 : 0;
            bool sound = opened && stage >= saved;
            faults += sound ? 0 : 1;
            Console.WriteLine(JsonSerializer.Serialize(new { kill, after_first_save_s = Math.Round(after, 2), saved, opened, stage, mended = wasMended, sound }));
        }

        Console.WriteLine(JsonSerializer.Serialize(new { kills, faults, mended }));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The last stage that the campaign had saved when it was killed, that long after it saved its first.</summary>
    static int KillCampaign(string profile, int seed, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])[typeof(KillsCommand).Assembly.Location, "campaign", "--seed", $"{seed}", "--profile", profile])
            start.ArgumentList.Add(argument);

        int saved = 0;
        using var campaign = Process.Start(start)!;
        campaign.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && JsonDocument.Parse(text).RootElement.TryGetProperty("stage", out var stage))
                Interlocked.Exchange(ref saved, stage.GetInt32());
        };
        campaign.ErrorDataReceived += (_, _) => { };
        campaign.BeginOutputReadLine();
        campaign.BeginErrorReadLine();

        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref saved) == 0 && clock.Elapsed < LongestStart && !campaign.HasExited)
            Thread.Sleep(10);

        // What was reported before the kill was saved before it; a line still on its way was saved too.
        int reported = campaign.WaitForExit(after) ? Volatile.Read(ref saved) : KillNow(campaign, ref saved);
        campaign.WaitForExit();
        return reported;
    }

    static int KillNow(Process campaign, ref int saved)
    {
        int reported = Volatile.Read(ref saved);
        campaign.Kill(entireProcessTree: true);
        return reported;
    }

    /// <summary>Boots the game on the folder, as the next launch would.</summary>
    static (bool Opened, int Stage, bool Mended) Open(string profile)
    {
        try
        {
            var game = new GameSession(new() { Profile = new DiskFolder(profile) });
            game.Until(() => GameManager.Instance?.m_GameData?.MyItemCnt.Count > 0, 60, "the player is loaded");
            bool mended = game.LogLines.Any(entry => entry.Message.Contains(KeyValueStore.FileName) && entry.Level == LogLevel.Error);
            return (true, SecurityPrefs.GetInt(StoreKey.CurrentStage), mended);
        }
        catch (Exception failure) when (failure is SessionException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return (false, 0, false);
        }
    }
}
