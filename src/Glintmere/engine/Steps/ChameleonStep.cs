/*
 * Starts one recolouring sequence for each chameleon on the board and moves on to MagicColor when
 * all have ended, or at once if there are none.
 */
namespace Glintmere.Engine;

/// <summary>Every chameleon takes another colour.</summary>
public sealed class ChameleonStep() : AnimatedStep(StepType.MagicColor)
{
    const int SkippedFrames = 1;
    const float Beat = 0.05f;

    protected override void Start()
    {
        foreach (var cell in MatchMgr.m_ListBoard)
        {
            if (cell.m_Item is ChameleonItem chameleon)
                Await(ChameleonAbility(chameleon), chameleon);
        }
    }

    static Tween ChameleonAbility(ChameleonItem chameleon)
    {
        chameleon.Animation_Change(SkippedFrames);
        // The colour changes 0.05 seconds after the animation time, and the piece is marked for
        // matching another 0.05 later.
        return Tween.Sequence()
            .AppendInterval(chameleon.GetAnimTime(SkippedFrames) + Beat)
            .AppendCall(chameleon.SetColorRandomOther)
            .AppendInterval(Beat);
    }
}
