namespace Glintmere.LocalServices;

/// <summary>Local simulations of every outside service: no account, no network and no money.</summary>
public static class SimulatedServices
{
    /// <param name="locale">The system's locale, such as "de-AT".</param>
    public static OutsideServices Create(string locale)
    {
        var journal = new Journal();
        var overlay = new Overlay();
        var device = new SimulatedDevice(journal, DeviceLocale.Parse(locale));
        var analytics = new SimulatedAnalytics(journal);
        var ads = new SimulatedAdNetwork(journal, overlay, device);
        return new OutsideServices
        {
            Device = device,
            Plugin = device,
            Updates = new SimulatedUpdates(journal, overlay),
            ShareSheet = new SimulatedShareSheet(journal, overlay),
            Analytics = analytics,
            Push = analytics,
            RemoteConfig = new SimulatedRemoteConfig(journal),
            Attribution = new SimulatedAttribution(journal),
            Consent = new SimulatedConsent(journal, overlay),
            Ads = ads,
            Partners = ads,
            Offerwall = new SimulatedOfferwall(journal, overlay),
            Store = new SimulatedStore(journal, overlay),
            GameService = new SimulatedGameService("GameService", journal, overlay),
            SecondGameService = new SimulatedGameService("SecondGameService", journal, overlay),
            CloudSaves = new SimulatedCloud(journal),
        };
    }

    /// <summary>Prepares the state files' formats, which are otherwise built on a service's first change, in the middle of play.</summary>
    public static void PrepareFormats()
    {
        Simulation.PrepareFormat<SimulatedDevice.State>();
        Simulation.PrepareFormat<SimulatedConsent.State>();
        Simulation.PrepareFormat<SimulatedOfferwall.State>();
        Simulation.PrepareFormat<SimulatedStore.State>();
        Simulation.PrepareFormat<SimulatedGameService.State>();
    }
}
