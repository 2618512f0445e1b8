/*
 * Shows the board's gravity on request; Play returns nothing to wait on.
 */
namespace Glintmere.Presentation;

public partial class GravityDisplayer : Component
{
    public void Play() { }
}
