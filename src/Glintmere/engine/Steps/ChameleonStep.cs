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
            if (cell.m_Item is not ChameleonItem chameleon)
                continue;
            chameleon.Animation_Change(SkippedFrames);
            var change = Tween.Sequence()
                .AppendInterval(chameleon.GetAnimTime(SkippedFrames) + Beat)
                .AppendCall(chameleon.SetColorRandomOther)
                .AppendInterval(Beat);
            Await(change, chameleon);
        }
    }
}
