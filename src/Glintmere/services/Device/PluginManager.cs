/*
 * Passes play events and reports by method name to an optional reporting plug-in, and sends
 * nothing when there is none. GetInstance creates the component on first use and adds it to the
 * scenes. The plug-in is read once, while the instance is being built, so Game.Services must be
 * ready before the first call.
 */
namespace Glintmere.Services;

/// <summary>Forwards the start, pause and resume of play, and the makers' own reports, to the reporting plug-in.</summary>
public sealed class PluginManager : Component
{
    static PluginManager? _instance;

    readonly IReportingPlugin? jc = Game.Services.Plugin;

    public static PluginManager GetInstance()
    {
        // A destroyed instance is replaced here, so a reference kept across its destruction would
        // no longer be the current one.
        if (_instance is null || _instance.IsDestroyed)
        {
            _instance = new PluginManager();
            App.Scenes.Add(_instance.Named("PluginManager"));
        }

        return _instance;
    }

    public void ADB_start()
    {
        Log.Info(jc is null ? "ADB_start jc null" : "ADB_start !!");
        jc?.Call("plug_onStart");
    }

    public void ADB_resume() => jc?.Call("plug_onResume");

    public void ADB_pause() => jc?.Call("plug_onPause");

    public void ADB_setUserID(string strID) => jc?.Call("plug_setUserID", strID);

    public void ADB_setFTE(string strEvent) => jc?.Call("plug_setFTE", strEvent);

    public void ADB_setRET(string strEvent) => jc?.Call("plug_setRET", strEvent);

    public void ADB_setPurchase(string orderID, string productID, string productName, int price, string categoryStr) =>
        jc?.Call("plug_setPurchase", orderID, productID, productName, price, categoryStr);
}
