/*
 * Gives access to AdMob through one shared instance, and names the panel types that NativeAD.Init
 * accepts.
 */
namespace Glintmere.Services;

public partial class AdMob_Manager
{
    public static AdMob_Manager Instance = new();
    /// <summary>
    /// Ends on its first step without a wait, so a routine that runs it goes straight on.
    /// </summary>
    public IEnumerator<Wait> WaitInitializeAndLoadAds() { yield break; }
    public enum NativePanelType { GameResult, GameQuit, GameContinue }
    public void AdMob_Banner_Show() { }
}
