namespace Glintmere.Scenes;

/// <summary>The main scene's wrappers of the outside services.</summary>
public static class ServiceObjects
{
    public static Node Build()
    {
        var network = new AdMob_Manager();
        var offerwall = new TapjoyHandler();
        return new Node("Services").With(
            new Native_Brige(),
            network,
            offerwall,
            new AdManager { AdManagers = [network], tapjoyHandler = offerwall },
            new InAppPurchaser(),
            new GPGS_Manager(),
            new GCIC_Manager(),
            new FaceBook_Manager(),
            new ShareScreenShot(),
            new InAppUpdateManager(),
            new NetWorkManager());
    }
}
