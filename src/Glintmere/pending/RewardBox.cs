/*
 * Lets its owner restart or close a reward box.
 */
namespace Glintmere.Presentation;

public partial class RewardBox : Component
{
    public void ReStart() { }
    public void Close() { }
}
