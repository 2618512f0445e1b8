/*
 * Ties a countdown in m_Value to its label and warnings. While enabled, the bomb listens to
 * MatchManager.SwitchingApply, and each call throbs the dial if due, then lowers the count through
 * m_TimeBombCnt.
 */
namespace Glintmere.Pieces;

/// <summary>A piece that counts the moves down; the stage fails if it is still on the board at zero.</summary>
public sealed class TimeBombItem : CountedItem<TimeBombItem>
{
    const int WarningCount = 5;

    public Label m_TextMesh = null!;

    public int m_TimeBombCnt
    {
        get => m_Value;
        set
        {
            ShowCount(value);
            if (value > WarningCount)
                return;

            Tween.KillAll(Body);
            Body.LocalScale = Vector3.One;
            Body.TweenScale(1.5f, 0.3f).Loops(2, LoopMode.Yoyo);
            Sound.Play(Clip.TimeBombTicking);
        }
    }

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        // ShowCount bypasses the setter, so a bomb that starts at 5 or less doesn't tick on
        // arrival. A copy keeps the count it is given.
        ShowCount(copy ? val : m_MatchMgr.m_CSD.TimeBomb_FirstCount);
    }

    public override void Brust(Action Complete, ItemType type)
    {
        m_EffectMgr.TimeBombEffect(m_Board.GetBoardPos, m_Color);
        Sound.Play(Clip.TimeBombDestroy);
        Complete();
    }

    public override void MissionApply() => Report(MissionType.OrderS, MissionKind.TimeBomb);

    public void SwitchingApply()
    {
        // Reads the count before it drops: the move from 6 to 5 pulses the bomb alone, the one
        // from 5 to 4 the dial as well.
        MovementTimeBomb();
        m_TimeBombCnt--;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, or a pooled bomb would go on counting moves.
        MatchManager.SwitchingApply += SwitchingApply;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MatchManager.SwitchingApply -= SwitchingApply;
    }

    /// <summary>The last few moves make the number itself throb, on top of the bomb's warning.</summary>
    void MovementTimeBomb()
    {
        if (m_Value > WarningCount)
            return;
        var dial = m_TextMesh.Node.Parent!;
        Tween.Sequence().Append(dial.TweenScale(1.4f, 0.3f)).Append(dial.TweenScale(1, 0.2f));
    }

    void ShowCount(int count)
    {
        m_Value = count;
        m_TextMesh.Text = $"{count}";
    }
}
