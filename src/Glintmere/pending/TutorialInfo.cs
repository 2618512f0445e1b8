/*
 * Lists the board positions that one tutorial page masks, starting empty.
 */
namespace Glintmere.Presentation;

public partial class TutorialInfo
{
    public List<BoardInfo> List_MaskBoard = [];
}
