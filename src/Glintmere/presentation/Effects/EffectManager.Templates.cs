/*
 * These fields hold the templates of the effects, to be filled in by whoever creates the manager.
 * Since they are required, an object initializer that leaves one out does not compile, unless the
 * constructor is marked SetsRequiredMembers. A new field here therefore has to be set wherever a
 * manager is created.
 */
namespace Glintmere.Presentation;

public sealed partial class EffectManager
{
    public required Template PF_DefaultPiece;
    public required Template PF_BombEffect;
    public required Template PF_BonusBombEffect;
    public required Template PF_BombBigEffect;
    public required Template PF_SpiralEffect;
    public required Template PF_DonutEffect;
    public required Template PF_TimeBombEffect;
    /// <summary>
    /// Numbered fields are separate templates: setting the first does not fill the second, and both
    /// must be given.
    /// </summary>
    public required Template PF_TimeBombEffect2;
    public required Template PF_LightningEffect;
    public required Template PF_LightningEffect2;
    public required Template PF_RainbowEffect;
    public required Template PF_CashItemEffect;
    public required Template PF_HammerEffect;
    public required Template PF_RainbowCircle;
    public required Template PF_SmokeEffect;
    public required Template PF_ButterflyEffect;
    public required Template PF_RainBowX2Effect;
    public required Template PF_ChameleonEffect;
    public required Template PF_WaferEffect;
    public required Template PF_BreadEffect;
    public required Template PF_BreadEffect1;
    public required Template PF_LollyCageEffect;
    public required Template PF_LollyCageEffect2;
    public required Template PF_IceCageEffect;
    public required Template PF_IceCreamEffect;
    public required Template PF_CakeEffect;
    /// <summary>
    /// Initializers use these names letter for letter, so a changed spelling has to be changed
    /// there too.
    /// </summary>
    public required Template PF_IceCreamCreaterEffect;
    public required Template PF_JamEffect;
    public required Template PF_CrackerEffect;
    public required Template PF_BottleEffect;
    public required Template PF_BottleEffect2;
    public required Template PF_BottleShine;
    public required Template PF_MagicColorEffect;
    public required Template PF_S_TreeEffect;
    public required Template PF_SparnTreeEffect;
    public required Template PF_SteleHideEffect;
    public required Template PF_LineEffect;
    public required Template PF_BigShotEffect;
    public required Template PF_LineBombEffect;
    public required Template PF_ItemChangeEffect;
    public required Template PF_SignEffect;
    public required Template PF_BigBrustEffect;
    /// <summary>
    /// The compiler checks only that a field is assigned, not at run time that its template is
    /// usable.
    /// </summary>
    public required Template PF_BlockEffect;
}
