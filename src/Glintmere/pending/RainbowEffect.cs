/*
 * Sets up an effect that runs between two nodes.
 */
namespace Glintmere.Presentation;

public partial class RainbowEffect
{
    public void SetInfo(Node start, Node end, float distance, float time, float depth) { }
}
