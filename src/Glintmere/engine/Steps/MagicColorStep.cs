/*
 * Recolours the pieces on magic-colour cells, passing over empty cells and pieces without a
 * colour, and moves on to BearJump when every sequence has ended.
 */
namespace Glintmere.Engine;

/// <summary>The piece on every magic-colour cell spins away and comes back in another colour.</summary>
public sealed class MagicColorStep() : AnimatedStep(StepType.BearJump)
{
    const float Half = 0.48f;

    protected override void Start()
    {
        foreach (var cell in Board.m_ListMagicColorBoard)
        {
            if (cell.m_Item is { m_Color: not ColorType.None } item)
                Await(MagicColorAbility(cell, item), item);
        }
    }

    static Tween MagicColorAbility(Board cell, Item item)
    {
        var pointer = cell.GetPanel<MagicColorPanel>()!;
        // Stays on until the sequence's last call turns it off.
        pointer.IsRotate = true;
        EffectManager.Instance.MagicColorEffect(cell.GetBoardPos);
        // The piece shrinks until 0.48 seconds, changes colour while its scale is zero, so that
        // the switch is not seen, and is back at full size at 0.96.
        return Tween.Sequence()
            .Append(item.Node.TweenScale(Vector3.Zero, Half).Ease(Ease.Linear))
            .Join(item.Node.TweenRotation(-360, Half).Ease(Ease.Linear))
            .AppendCall(() =>
            {
                Sound.Play(Clip.MColor);
                item.SetColorRandomOther();
            })
            .Append(item.Node.TweenScale(Vector3.One, Half).Ease(Ease.Linear))
            .Insert(0.3f, item.Node.TweenRotation(360, Half).Ease(Ease.Linear))
            .AppendCall(() => pointer.IsRotate = false);
    }
}
