/*
 * Holds one board position; TutorialInfo keeps a list of these as its mask.
 */
namespace Glintmere.Presentation;

public partial class BoardInfo
{
    public Vector2 coordinate;
}
