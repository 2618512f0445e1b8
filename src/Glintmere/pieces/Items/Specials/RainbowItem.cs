/*
 * Spins a swirl that clears by colour, and chooses what happens when it is swapped with another
 * piece. Brust covers a rainbow going off by itself; Combine covers a swap, asking ConversionFor
 * for an ability that suits a special partner and otherwise falling back to the rainbow pair or
 * the plain one. Both speed up the spin first, and Init slows it down again.
 */
namespace Glintmere.Pieces;

/// <summary>The spinning swirl that clears every piece of one colour.</summary>
public sealed class RainbowItem : Item
{
    public const int RotateSpeed = 60;
    public const int BrustRotateSpeed = 720;

    public Rotate Rotate = null!;

    /// <summary>The pieces that a rainbow or a ghost may be swapped with: another rainbow, or anything with a colour.</summary>
    public static bool IsPartner(ItemType type) => type is (>= ItemType.Normal and <= ItemType.Rainbow)
        or ItemType.JellyBear or ItemType.TimeBomb or ItemType.Mystery or ItemType.Chameleon or ItemType.JellyMon or ItemType.Key;

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        SetSprite(0);
        // An object that burst before may still carry the speed 720 and any angle, so both are
        // reset.
        Rotate.Speed = RotateSpeed;
        Rotate.Node.Rotation = 0;
    }

    public override void Brust(Action Complete, ItemType type)
    {
        // Stays set until the ability calls back, and is cleared after Complete, so code run by
        // Complete still sees it true.
        m_Board.m_DropAnim = true;
        OnBrustEffect();
        m_AbilityMgr.Ability_Rainbow(m_Board, () =>
        {
            Complete();
            m_Board.m_DropAnim = false;
        });
    }

    public override bool CheckCombine(ItemType combinetype) => IsPartner(combinetype);

    public override void MissionApply()
    {
        Report(MissionType.OrderS, MissionKind.Rainbow);
        Report(MissionType.OrderS, m_Conbinetype switch
        {
            ItemType.Line_X or ItemType.Line_Y => MissionKind.Rainbow_Line,
            ItemType.Line_C => MissionKind.Rainbow_Cross,
            ItemType.Bomb => MissionKind.Rainbow_Bomb,
            ItemType.Rainbow => MissionKind.Rainbow_Rainbow,
            _ => MissionKind.None,
        });
    }

    /// <summary>The look of the lightning booster.</summary>
    public void SetThunder()
    {
        SetSprite(1);
        OnBrustEffect();
    }

    public void OnBrustEffect() => Rotate.Speed = BrustRotateSpeed;

    protected override void Combine(ItemType partner, Action complete)
    {
        OnBrustEffect();
        // A converting ability takes just the board and no callback, so complete is left to the
        // next frame; the two branches below pass it on instead.
        if (ConversionFor(partner) is { } convert)
        {
            convert(m_Board);
            NextFrame(complete);
        }
        else if (partner == ItemType.Rainbow)
        {
            m_AbilityMgr.Ability_RainbowRainbow(complete);
        }
        else
        {
            // Takes the partners left over: Normal and the further kinds in IsPartner, such as
            // JellyBear or Key.
            m_AbilityMgr.Ability_RainbowNormal(m_Board, complete);
        }
        m_EffectMgr.ItemChangeEffect(Node.Position);
    }

    static Action<Board>? ConversionFor(ItemType partner) => partner switch
    {
        ItemType.Butterfly => m_AbilityMgr.Ability_RainbowButterfly,
        ItemType.Line_X or ItemType.Line_Y => m_AbilityMgr.Ability_RainbowLine,
        ItemType.Line_C => m_AbilityMgr.Ability_RainbowCross,
        ItemType.Bomb => m_AbilityMgr.Ability_RainbowBomb,
        _ => null,
    };
}
