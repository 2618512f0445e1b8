/*
 * Checks when the simulated services call back: not before the request has returned, and in the
 * end for every request, even with a very long delay set. One table lists the requests, each
 * wrapped so that success and failure alike count as an answer. AskEveryService sends them all and
 * returns a collection that goes on filling while the test lets game time pass, and
 * AssertEveryOneAnswered then compares it with the table. A session must be running first, since
 * the requests use its services.
 */
using System.Collections.Concurrent;

namespace Glintmere.Tests.Services;

public sealed class AnswerTimingTests
{
    static readonly SavedGame Saved = new("timing", TimeSpan.Zero, "");

    /// <summary>Each request of a simulated service that answers through a callback, told how to say that it was answered.</summary>
    static readonly (string Name, Action<Action> Ask)[] Requests =
    [
        ("consent update", answered => Game.Services.Consent.Update("EEA", [], _ => answered())),
        ("consent form", answered => Game.Services.Consent.ShowFormIfRequired(_ => answered())),
        ("ad start", answered => Game.Services.Ads.Start([], _ => answered())),
        ("interstitial", answered => Game.Services.Ads.LoadInterstitial("unit", new AdRequest(), _ => answered(), _ => answered())),
        ("video", answered => Game.Services.Ads.LoadRewarded("unit", new AdRequest(), _ => answered(), _ => answered())),
        ("native ad", answered => Game.Services.Ads.LoadNative("unit", _ => answered())),
        ("offerwall", answered => Game.Services.Offerwall.Connect("key", answered, (_, _) => answered(), (_, _) => { })),
        ("balance", answered => Game.Services.Offerwall.GetBalance((_, _) => answered(), _ => answered())),
        ("spend", answered => Game.Services.Offerwall.Spend(1, (_, _) => answered(), _ => answered())),
        ("sign-in", answered => Game.Services.GameService.SignIn((_, _) => answered())),
        ("score", answered => Game.Services.GameService.ReportScore("board", 1, _ => answered())),
        ("progress", answered => Game.Services.GameService.ReportProgress("rung", 1, _ => answered())),
        ("increment", answered => Game.Services.GameService.Increment("rung", 1, _ => answered())),
        ("cloud open", answered => Game.Services.CloudSaves.Open(Saved.Name, _ => answered())),
        ("cloud write", answered => Game.Services.CloudSaves.Commit(Saved, [1], _ => answered())),
        ("cloud read", answered => Game.Services.CloudSaves.Read(Saved, _ => answered())),
        ("dependencies", answered => Game.Services.Analytics.CheckDependencies(_ => answered())),
        ("privacy page", answered => Game.Services.Analytics.FetchDataPrivacyUrl(_ => answered(), _ => answered())),
        ("remote fetch", answered => Game.Services.RemoteConfig.Fetch(_ => answered())),
        ("remote activate", answered => Game.Services.RemoteConfig.Activate(_ => answered())),
    ];

    [Fact]
    public void No_simulated_service_answers_inside_its_request_and_every_one_answers()
    {
        var game = ServiceRig.OnMap();
        var (answered, early) = AskEveryService();

        Assert.Empty(early);
        game.Wait(2);
        AssertEveryOneAnswered(answered);
    }

    [Fact]
    public void A_delay_in_the_settings_longer_than_a_client_waits_still_ends_in_an_answer()
    {
        var game = ServiceRig.OnMap();
        // The delays must be set before the requests go out. A service that is added to the table
        // needs its name here too, or its quick answer would break the check at 7.9 seconds.
        foreach (string service in (string[])["Ads", "Analytics", "Cloud", "Consent", "GameService", "Offerwall", "RemoteConfig"])
            App.Settings.Set($"Simulation.{service}.Delay", 5000);
        var (answered, _) = AskEveryService();

        // A delay of 5000 is cut short: nothing has come after 7.9 seconds and everything after
        // 8.1, so the longest wait is about 8 seconds.
        game.Wait(7.9f);
        Assert.Empty(answered);
        game.Wait(0.2f);
        AssertEveryOneAnswered(answered);
    }

    /// <summary>Makes every request; gives the names answered so far, and those answered before their request returned.</summary>
    static (ConcurrentBag<string> Answered, List<string> Early) AskEveryService()
    {
        // Answers can come from another thread, as the consent form's does, so they go into a
        // concurrent collection. Only the test's own thread touches the list of early ones.
        var (answered, early) = (new ConcurrentBag<string>(), new List<string>());
        foreach (var (name, ask) in Requests)
        {
            ask(() => answered.Add(name));
            // The name can be there already only if the callback ran before this line, that is,
            // without waiting for game time to pass.
            if (answered.Contains(name))
                early.Add(name);
        }

        return (answered, early);
    }

    /// <summary>
    /// The collection has no order and may hold a name twice, so both sides are sorted and repeats
    /// dropped. A request without an answer leaves its name out and fails the comparison.
    /// </summary>
    static void AssertEveryOneAnswered(IEnumerable<string> answered) =>
        Assert.Equal(Requests.Select(request => request.Name).Order(), answered.Distinct().Order());

    [Fact]
    public void The_consent_form_answers_from_another_thread()
    {
        var game = ServiceRig.OnMap();
        var threads = new ConcurrentBag<int>();

        // The callback only notes its thread and asserts nothing itself, because a failure there
        // would not reach the test. Single also requires exactly one answer.
        Game.Services.Consent.ShowFormIfRequired(_ => threads.Add(Environment.CurrentManagedThreadId));
        game.Wait(1);

        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads));
    }
}
