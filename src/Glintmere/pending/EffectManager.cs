/*
 * Gathers the board's visual effects behind one shared instance, so that pieces need no effect
 * objects of their own. Most calls are fire-and-forget: they take a position, sometimes with a
 * colour or a frame, and return nothing to wait on or cancel. The few that return an object leave
 * the caller to drive it.
 */
namespace Glintmere.Presentation;

public partial class EffectManager : Component
{
    public static EffectManager Instance = new();
    public void BigBrustEffect(Vector3 pos) { }
    public void BlockEffect(Vector3 pos) { }
    public void BombBigEffect(Vector3 pos) { }
    public void BonusBombEffect(Vector3 pos) { }
    public void CashItemEffect(Vector3 pos) { }
    public void ChameleonEffect(Vector3 pos) { }
    public void DonutEffect(Vector3 pos) { }
    public void ItemChangeEffect(Vector3 pos) { }
    public void JamEffect(Vector3 pos) { }
    public void MagicColorEffect(Vector3 pos) { }
    public void RainbowX2Effect(Vector3 pos) { }
    public void S_TreeEffect(Vector3 pos) { }
    public void SmokeEffect(Vector3 pos) { }
    public void SparnTreeEffect(Vector3 pos) { }
    public void SpiralEffect(Vector3 pos) { }
    public void SwitchEffect(Vector3 pos) { }
    /// <summary>
    /// The calls from here on also need the piece's colour, since the position alone does not carry
    /// it.
    /// </summary>
    public void BombEffect(Vector3 pos, ColorType color) { }
    public void BrustEffect(Vector3 pos, ColorType color) { }
    public void BrustEffet_NotPiece(Vector3 pos, ColorType color) { }
    public void LineBombEffect(Vector3 pos, ColorType color) { }
    public void PieceEffect(Vector3 pos, ColorType color) { }
    public void PounderEffect(Vector3 pos, ColorType color) { }
    public void TimeBombEffect(Vector3 pos, ColorType color) { }
    /// <summary>
    /// These take a frame number in place of a colour; no range is checked here, so the caller must
    /// pass a valid one.
    /// </summary>
    public void BottleEffect(Vector3 pos, int frame) { }
    public void BreadEffect(Vector3 pos, int frame) { }
    public void BreadEffect1(Vector3 pos, int frame) { }
    public void CakeEffect(Vector3 pos, int frame) { }
    public void CrackerEffect(Vector3 pos, int frame) { }
    public void IceCageEffect(Vector3 pos, int frame) { }
    public void IceCreamEffect(Vector3 pos, int frame) { }
    public void LollyCageEffect(Vector3 pos, int frame) { }
    public void LollyCageEffect2(Vector3 pos, int frame) { }
    public void SteleHideEffect(Vector3 pos, int frame) { }
    public void WaferEffect(Vector3 pos, int frame) { }
    /// <summary>
    /// Returns the particle object, so that the caller can end a loop through Play_Loop_Stop; keep
    /// the reference for that.
    /// </summary>
    public ParticleManager BottleShine(Vector3 pos, ColorType color) => new();
    /// <summary>
    /// Takes a parent node instead of a position.
    /// </summary>
    public void ButterflyEffect(Node parent, ColorType color) { }
    public void OwlEffect(Node parent, Board target, float time) { }
    public void SignEffect(Sprite spr, float brightness, float time) { }
    /// <summary>
    /// Each call to these getters creates a new object, so settings made on one result do not carry
    /// over to the next.
    /// </summary>
    public LineEffect GetLineEffect() => new();
    public RainbowEffect GetLightningEffect() => new();
    public ParticleManager GetLightningEffect2() => new();
}
