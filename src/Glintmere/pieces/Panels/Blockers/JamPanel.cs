/*
 * Shows jam in two ways: Init puts up the finished picture at once, while Create grows it picture
 * by picture, with an effect, a sound and a report to the goals.
 */
namespace Glintmere.Pieces;

/// <summary>Jam, which matches and blasts spread from cell to cell, and which never goes.</summary>
public sealed class JamPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        SetSprite(List_Sprite.Length);
    }

    public override void Create()
    {
        StartRoutine(JamAnimationClip());
        Effects.JamEffect(m_Board.GetBoardPos);
        Sound.Play(Clip.Jam);
        MissionApply();
    }

    public override void MissionApply() => Report(MissionType.Jam, MissionKind.Jam);

    IEnumerator<Wait> JamAnimationClip()
    {
        // Pictures count from 1, so the last step shows the same one as Init; six pictures would
        // take 0.3 seconds.
        for (var frame = 1; frame <= List_Sprite.Length; frame++)
        {
            SetSprite(frame);
            yield return Wait.Seconds(0.05f);
        }
    }
}
