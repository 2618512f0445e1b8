/*
 * Shows a colour change as frames and a burst as effects. A new colour is set first, which puts
 * the still sprite up through SetSprite; Animation_Change then plays the frames that end in that
 * colour.
 */
namespace Glintmere.Pieces;

/// <summary>A piece that takes another colour after every move.</summary>
public sealed class ChameleonItem : CountedItem<ChameleonItem>
{
    const int ChangeRate = 12;

    /// <summary>Frames by the colour that they end in.</summary>
    public string[][] List_ChangeAnim = [];
    public FrameAnimation SpriteAnim = null!;

    public override void SetSprite(int index)
    {
        SpriteAnim.Enabled = false;
        base.SetSprite(index);
    }

    public override void Brust(Action Complete, ItemType type)
    {
        if (m_BrustEffect)
        {
            m_EffectMgr.ChameleonEffect(Node.Position);
            if (type != ItemType.None)
                m_EffectMgr.LineBombEffect(m_Board.GetBoardPos, ColorType.None);
        }
        Complete();
    }

    public void Animation_Change(int skipframe)
    {
        SpriteAnim.Run(List_ChangeAnim[ColorIndex][skipframe..], ChangeRate);
        Sound.Play(Clip.MagicbookColorChange);
    }

    /// <summary>
    /// Seconds that Animation_Change runs with the same skip: 18 frames less 6 would leave 12,
    /// which at 12 a second last 1 second.
    /// </summary>
    public float GetAnimTime(int skipframe) => (List_ChangeAnim[ColorIndex].Length - skipframe) / (float)ChangeRate;
}
