/*
 * Turns a request for a stage effect into a pooled copy placed under the game field. Take fetches
 * the copy and resets its scale, and the two Play overloads then start it by frame index or by
 * tint, with Lift added to its depth. Copies started that way time their own return to the pool,
 * while the Get methods hand out a copy that the caller still has to start. The wisps of OwlEffect
 * and RainbowEffect act on their target through a callback when they land. ObjectPool.Instance and
 * MatchManager.Instance must be set before the first effect is taken.
 */
namespace Glintmere.Presentation;

/// <summary>Plays every visual effect of a stage from a pooled template. Callers never wait for one.</summary>
public sealed partial class EffectManager : Component
{
    /// <summary>The depth offset that puts an effect in front of what caused it.</summary>
    public const float Lift = -2;

    /// <summary>
    /// Null until OnCreate has run. LineEffect also reaches the manager through it, for the shot of
    /// a bonus cross.
    /// </summary>
    public static EffectManager Instance = null!;

    protected override void OnCreate() => Instance = this;

    public Color GetColor(ColorType color) => EffectColors.Piece(color);

    public void BonusBombEffect(Vector3 pos) => Play(PF_BonusBombEffect, pos);
    public void BombBigEffect(Vector3 pos) => Play(PF_BombBigEffect, pos);
    public void BigShotEffect(Vector3 pos) => Play(PF_BigShotEffect, pos);
    public void BigBrustEffect(Vector3 pos) => Play(PF_BigBrustEffect, pos);
    public void RainbowX2Effect(Vector3 pos) => Play(PF_RainBowX2Effect, pos);
    public void RainbowCircle(Vector3 pos) => Play(PF_RainbowCircle, pos);
    public void SpiralEffect(Vector3 pos) => Play(PF_SpiralEffect, pos);
    public void DonutEffect(Vector3 pos) => Play(PF_DonutEffect, pos);
    public void SmokeEffect(Vector3 pos) => Play(PF_SmokeEffect, pos);
    public void BlockEffect(Vector3 pos) => Play(PF_BlockEffect, pos);
    public void ItemChangeEffect(Vector3 pos) => Play(PF_ItemChangeEffect, pos);
    public void CashItemEffect(Vector3 pos) => Play(PF_CashItemEffect, pos);
    public void HammerEffect(Vector3 pos) => Play(PF_HammerEffect, pos);
    public void IceCreamCreaterEffect(Vector3 pos) => Play(PF_IceCreamCreaterEffect, pos);
    public void JamEffect(Vector3 pos) => Play(PF_JamEffect, pos);
    public void MagicColorEffect(Vector3 pos) => Play(PF_MagicColorEffect, pos);
    public void S_TreeEffect(Vector3 pos) => Play(PF_S_TreeEffect, pos);
    public void SparnTreeEffect(Vector3 pos) => Play(PF_SparnTreeEffect, pos);

    /// <summary>
    /// The frame counts bundles, not single pictures: ParticleManager multiplies it by
    /// m_ImageBundleCnt, so frame 2 with bundles of 3 starts at picture 6. It has no effect when
    /// m_One_MatSystem is off.
    /// </summary>
    public void WaferEffect(Vector3 pos, int frame) => Play(PF_WaferEffect, pos, frame);
    public void BreadEffect(Vector3 pos, int frame) => Play(PF_BreadEffect, pos, frame);
    public void BreadEffect1(Vector3 pos, int frame) => Play(PF_BreadEffect1, pos, frame);
    public void LollyCageEffect(Vector3 pos, int frame) => Play(PF_LollyCageEffect, pos, frame);
    public void LollyCageEffect2(Vector3 pos, int frame) => Play(PF_LollyCageEffect2, pos, frame);
    public void IceCageEffect(Vector3 pos, int frame) => Play(PF_IceCageEffect, pos, frame);
    public void IceCreamEffect(Vector3 pos, int frame) => Play(PF_IceCreamEffect, pos, frame);
    public void CakeEffect(Vector3 pos, int frame) => Play(PF_CakeEffect, pos, frame);
    public void CrackerEffect(Vector3 pos, int frame) => Play(PF_CrackerEffect, pos, frame);
    public void BottleEffect(Vector3 pos, int frame) => Play(PF_BottleEffect, pos, frame);
    public void BottleEffect2(Vector3 pos, int frame) => Play(PF_BottleEffect2, pos, frame);
    public void SteleHideEffect(Vector3 pos, int frame) => Play(PF_SteleHideEffect, pos, frame);

    /// <summary>
    /// Subtracting 1 turns the colour's number into a zero-based index, so colour number 1 plays
    /// the first bundle.
    /// </summary>
    public void PieceEffect(Vector3 pos, ColorType color) => Play(PF_DefaultPiece, pos, (int)color - 1);
    public void BrustEffect(Vector3 pos, ColorType color) => PieceEffect(pos, color);
    public void BrustEffet_NotPiece(Vector3 pos, ColorType color) => PieceEffect(pos, color);
    public void BombEffect(Vector3 pos, ColorType color) => Play(PF_BombEffect, pos, EffectColors.Bomb(color));
    /// <summary>
    /// Passes pos on without Lift, so pos must already hold the wanted depth.
    /// </summary>
    public void ChameleonEffect(Vector3 pos) => Take<SprAnimManager>(PF_ChameleonEffect).Play(pos);

    /// <summary>
    /// Taking the copy starts no return timer. That happens in the copy's own play methods, so one
    /// that is taken and left alone stays out of the pool.
    /// </summary>
    public LineEffect GetLineEffect() => Take<LineEffect>(PF_LineEffect);
    public RainbowEffect GetLightningEffect() => Take<RainbowEffect>(PF_LightningEffect);
    public ParticleManager GetLightningEffect2() => Take<ParticleManager>(PF_LightningEffect2);
    public RainbowEffect GetRainbowEffect() => Take<RainbowEffect>(PF_RainbowEffect);
    public ParticleManager BottleShine(Vector3 pos, ColorType color) => Play(PF_BottleShine, pos, GetColor(color));

    /// <summary>
    /// Plays two layers at one spot: the first picks its picture by colour, the second is tinted.
    /// </summary>
    public void TimeBombEffect(Vector3 pos, ColorType color)
    {
        Play(PF_TimeBombEffect, pos, (int)color - 1);
        Play(PF_TimeBombEffect2, pos, EffectColors.Bomb(color));
    }

    public void LineBombEffect(Vector3 pos, ColorType color)
    {
        var effect = Take<ParticleManager>(PF_LineBombEffect);
        // A null tint leaves the first emitter's colour as it is. The frame overload of Play
        // follows because it does not touch colours, whereas the tint overload would repaint every
        // emitter.
        if (EffectColors.LineBomb(color) is { } tint)
            effect.m_ListParticle[0].Color = tint;
        effect.Play(pos, 0, Lift);
    }

    public void ButterflyEffect(Node parent, ColorType color)
    {
        // Played where the butterfly is, since its first sparkles stay behind in the world.
        var glow = Play(PF_ButterflyEffect, parent.Position, GetColor(color)).Node;
        // Parenting makes the glow follow the butterfly, and the zero offset drops the Lift that
        // Play added, so the glow ends up at the butterfly's own depth.
        glow.SetParent(parent);
        glow.LocalPosition = Vector3.Zero;
    }

    public void SignEffect(Sprite spr, float brightness, float time) => Take<SignEffect>(PF_SignEffect).Play(spr, brightness, time);

    /// <summary>Sends a wisp to the cell, which turns into a bomb and bursts when it arrives.</summary>
    public void OwlEffect(Node parent, Board target, float time)
    {
        // An empty cell gets neither wisp nor bomb. The piece found here just fixes the end point
        // of the flight.
        if (target.m_Item is not { } aim)
            return;

        Fly(parent, aim, time, () =>
        {
            // The cell is read again because its piece may have changed or gone during the flight.
            // The bomb is requested and burst even if the cell is now empty.
            if (target.m_Item is { } piece)
                Bump(piece);
            target.GenItem(ItemType.Bomb, ColorType.Rnd, 0, false, false, false);
            target.Brust(false, 0, true, false, ItemType.None);
        });
    }

    /// <summary>
    /// Holds on to the piece, not its cell, so the sparkle appears where the piece is on arrival,
    /// although the wisp flew to where it was at launch.
    /// </summary>
    public void RainbowEffect(Node parent, Item target, float time) => Fly(parent, target, time, () =>
    {
        Bump(target);
        ItemChangeEffect(target.Node.Position);
    });

    static T Take<T>(Template template) where T : Component
    {
        var copy = ObjectPool.Instance.GetObject<T>(template, MatchManager.Instance.GameField);
        // A reused copy can still carry the scale of its last use.
        copy.Node.LocalScale = Vector3.One;
        return copy;
    }

    static void Play(Template template, Vector3 pos, int frame = 0) => Take<ParticleManager>(template).Play(pos, frame, Lift);

    static ParticleManager Play(Template template, Vector3 pos, Color tint)
    {
        var effect = Take<ParticleManager>(template);
        effect.Play(pos, tint, Lift);
        return effect;
    }

    /// <summary>
    /// Swells to 1.5 and settles at 1 within 0.2 seconds, whatever scale the piece had before.
    /// </summary>
    static void Bump(Node piece) => Tween.Sequence().Append(piece.TweenScale(1.5f, 0.1f)).Append(piece.TweenScale(1, 0.1f));

    // The wisp hangs from the field, not from its sender: a sender that goes back to the pool must not cut the flight short.
    void Fly(Node from, Node to, float time, Action arrived) => GetRainbowEffect().Fly(from.Position, to.Position, time, arrived);
}
