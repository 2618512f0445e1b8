/*
 * Holds the continue popup's type and failure count, both starting at 0.
 */
namespace Glintmere.Meta;

public partial class GameContinuePop
{
    public int continueType;
    public int failCnt;
}
