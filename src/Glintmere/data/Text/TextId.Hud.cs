/*
 * Table rows for the words shown during play, such as praise, counters and prompts; a constant
 * holds only a row number, which Of, in the same class, turns into text in the display language.
 */
namespace Glintmere.Data;

public static partial class TextId
{
    public const int BalloonPaid = 145;
    public const int BalloonTitle = 239;
    public const int BalloonOffer = 240;
    public const int HudMoves = 620;
    public const int HudGoal = 621;
    public const int HudStage = 622;
    public const int SkipBonus = 623;
    public const int BonusTime = 624;
    public const int FewMoves = 625;
    public const int Shuffling = 626;
    public const int JellyMonPrompt = 627;
    public const int Good = 628;
    public const int WellDone = 629;
    public const int Yummy = 630;
    public const int Great = 631;
    public const int Amazing = 632;
    public const int Glittering = 633;
}
