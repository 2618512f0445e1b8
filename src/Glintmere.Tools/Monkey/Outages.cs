/*
 * Keeps a list of current outages, each a settings path with a bad and a good value, and writes
 * them into the app's settings. The monkey calls Change as one of its deeds, which alters the
 * running app at once. It also hands Apply to each session that it boots, so new settings get the
 * same bad values.
 */
using System.Text.Json.Nodes;

namespace Glintmere.Tools;

/// <summary>The simulated services that misbehave at the moment. They go on doing so when the app restarts.</summary>
public sealed class Outages(RandomSource random)
{
    const int MostAtOnce = 3;

    static readonly string[] Calls =
    [
        "Device.Calls", "Updates.Check", "Analytics.Dependencies", "RemoteConfig.Fetch", "Consent.Update", "Ads.Banner",
        "Ads.Interstitial", "Ads.Video", "Ads.Native", "Offerwall.Connect", "Offerwall.Content", "Offerwall.Balance",
        "Offerwall.Spend", "Store.Initialize", "Store.Purchase", "Store.Complete", "GameService.SignIn", "GameService.Report",
        "Cloud.Open", "Cloud.Write", "Cloud.Read",
    ];

    static readonly string[] Services = ["Analytics", "RemoteConfig", "Consent", "Ads", "Offerwall", "Store", "GameService", "Cloud"];

    static readonly Outage[] Kinds =
    [
        .. Calls.Select(call => new Outage(call, "fail", "ok")),
        .. Services.Select(service => new Outage($"{service}.Delay", 5, 0.2)),
        new("Ads.Interstitial", "fail-open", "ok"),
        new("Ads.Video", "fail-open", "ok"),
        new("Ads.Native", "portrait", "ok"),
        new("Ads.Native", "no-image", "ok"),
        new("Offerwall.Connect", "warn", "ok"),
        new("Offerwall.Content", "none", "ok"),
        new("Consent.Form", "ask", "accept"),
        new("Consent.Form", "decline", "accept"),
        new("Device.Online", false, true),
        new("Updates.Version", "99.0", ""),
    ];

    readonly List<Outage> current = [];

    /// <summary>Starts one outage or ends the oldest, and says which.</summary>
    public string Change()
    {
        // The more outages are current, the likelier one ends: with none, a new one must start;
        // with one, only a draw of 0 ends it; with two, 0 or 1 does. New ones join at the back, so
        // the first is the oldest.
        if (random.Range(0, MostAtOnce) < current.Count)
        {
            var ended = current[0];
            current.RemoveAt(0);
            App.Settings.Set(ended.Path, ended.Good);
            return $"{ended.Path} = {ended.Good}";
        }

        current.Add(random.Pick(Kinds));
        Apply(App.Settings);
        return $"{current[^1].Path} = {current[^1].Bad}";
    }

    /// <summary>
    /// Goes in order of start, so of two outages on one path, such as Ads.Video with fail and then
    /// fail-open, the later wins.
    /// </summary>
    public void Apply(Settings settings) => current.ForEach(outage => settings.Set(outage.Path, outage.Bad));

    sealed record Outage(string Member, JsonNode Bad, JsonNode Good)
    {
        public string Path => $"Simulation.{Member}";
    }
}
