/*
 * Passes lifecycle calls to a plugin; GetInstance creates a new object each time, so results share
 * no state.
 */
namespace Glintmere.Services;

public partial class PluginManager
{
    public static PluginManager GetInstance() => new();
    public void ADB_start() { }
    public void ADB_pause() { }
    public void ADB_resume() { }
}
