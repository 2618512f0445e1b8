/*
 * Starts a match by stage number through one shared instance.
 */
namespace Glintmere.Engine;

public partial class MatchManager : Component
{
    public static MatchManager Instance = new();
    public void StartGame(int stage) { }
}
