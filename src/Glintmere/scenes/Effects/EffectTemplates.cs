/*
 * Lists the look of the board's effects as templates, so that an EffectManager can be given its
 * whole set at once. Most entries go through Fx.Group, which wraps a list of emitters in a
 * ParticleManager; the line, lightning, rainbow, sign and chameleon effects need other components
 * and name a method that builds their node instead. An entry holds a function and not finished
 * emitters, because the emitters are changed in place while they are set up and must not be shared
 * between two copies. WithGravityArrow stands apart: it adds an arrow straight to an existing
 * cell.
 */
using static Glintmere.Scenes.Fx;

namespace Glintmere.Scenes;

/// <summary>The look of every effect on the board.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Tints that several effects share, so that a change here shifts all of those together;
    /// colours used only in one place are written there. They stay strings because Tinted takes hex
    /// strings and turns them into colours through Color.Hex, when the emitter is made.
    /// </summary>
    const string Gold = "#ffd45c", Ember = "#ff8a3d", Pink = "#ff7eb6", Frost = "#a8e8ff", Violet = "#c58cff", Mint = "#a6f57a";

    /// <summary>
    /// The order inside a list is the layering: a later emitter lies in front. A frames count must
    /// match the number of sprites in the coloured emitter beside it, such as 6 for InSixColors or
    /// 3 for the wafers; a value above 0 also switches on m_One_MatSystem in Group. A name given
    /// twice, like fx_crumb_bread in BreadEffect, fills two of the three frame places. Emitters
    /// with Every go on until they are hidden: in LightningEffect2 an arc lives 0.2 s and a new one
    /// comes every 0.08 s, so two or three are seen together. Without Every a burst plays once.
    /// </summary>
    public static EffectManager Manager() => new()
    {
        PF_DefaultPiece = Group("DefaultPiece", frames: 6, emitters: () =>
        [
            Ring(1.15f, 0.3f, InSixColors("fx_pop")).Solid(), Flash(0.7f, 0.15f),
            Debris(7, 0.32f, 4.2f, InSixColors("fx_shard")), Sparkles(3, 0.55f),
        ]),
        PF_LineBombEffect = Group("LineBombEffect", () => [Glow(1.3f, 0.35f), Glint(1.2f, 0.25f), Streaks(4, 0.6f, 0.25f)]),
        PF_ItemChangeEffect = Group("ItemChangeEffect", () =>
        [
            Rays(1.9f, 0.45f).Tinted(Gold), Ring(1.4f, 0.45f, "fx_halo").Spinning(120), Glint(1.2f, 0.3f),
            Sparkles(6, 0.75f, 0.2f, "fx_star").Tinted(Gold),
        ]),
        PF_SignEffect = new("SignEffect", Sign),

        PF_BombEffect = Group("BombEffect", () =>
        [
            // The cells go 0.3 s after the bomb itself; a second wave meets them.
            Glow(2.6f, 0.4f), Rays(3.4f, 0.45f), Ring(2.8f, 0.3f).Solid(), Flash(2.6f, 0.35f), Flash(1.6f, 0.4f), Streaks(14, 1.7f, 0.7f),
            Ring(3.4f, 0.35f).After(0.28f), Sparkles(14, 1.9f, 0.6f).After(0.28f),
        ]),
        PF_BonusBombEffect = Group("BonusBombEffect", () =>
        [
            Glow(2.8f, 0.35f).Tinted(Ember), Ring(2.9f, 0.4f).Tinted(Gold), Flash(1.9f, 0.24f),
            Sparkles(10, 1.5f, 0.32f, "fx_star").Tinted(Gold).Solid(), Flutter(12, 0.17f, 1.5f, "fx_confetti").Tinted(Rainbow),
        ]),
        PF_BombBigEffect = Group("BombBigEffect", () =>
        [
            Rays(6.5f, 0.8f).Tinted(Gold), Glow(4.5f, 0.45f).Tinted(Ember), Ring(6.8f, 0.55f).Tinted(Pink),
            Ring(6, 0.55f, "fx_halo").Tinted(Gold).After(0.25f), Puffs(10, 0.95f, 2.2f).Tinted("#ffc98f", "#ffa3c8", "#ffe08a"),
            Flash(4.2f, 0.32f).Tinted("#ffdf8a"), Streaks(22, 3.2f, 1.1f).Tinted(Gold), Sparkles(18, 3, 0.7f).After(0.25f),
            Flutter(26, 0.2f, 3, "fx_confetti").Tinted(Rainbow),
        ]),
        PF_BigShotEffect = Group("BigShotEffect", () =>
        [
            Glint(3.4f, 0.4f).Tinted(Gold).Turned(45), Ring(2.6f, 0.4f, "fx_halo").Tinted(Gold),
            Sparkles(10, 1.6f, 0.3f, "fx_star").Tinted(Rainbow).Solid(),
        ]),
        PF_BigBrustEffect = Group("BigBrustEffect", () =>
        [
            Ring(8, 0.7f).Tinted("#ff5a3d"), Glow(5, 0.6f).Tinted(Ember), Puffs(14, 1.5f, 2.4f).Tinted("#5c5068", "#84748c"),
            Puffs(9, 1.2f, 1.3f).Tinted(Ember, Gold), Flash(4.5f, 0.35f).Tinted(Gold), Streaks(24, 3.6f, 1).Tinted(Ember, Gold),
        ]),
        PF_RainBowX2Effect = Group("RainBowX2Effect", () =>
        [
            Ring(9, 1, "fx_spectrum").Solid(), Ring(6, 0.8f, "fx_spectrum").After(0.3f), Ring(4.5f, 0.7f, "fx_swirl").Spinning(-300),
            Sparkles(30, 4.2f, 0.45f, "fx_star").Tinted(Rainbow).Solid(), Sparkles(24, 3.6f, 0.6f).After(0.25f),
        ]),
        PF_RainbowCircle = Group("RainbowCircle", () => [Ring(2.4f, 0.55f, "fx_spectrum"), Sparkles(10, 1.1f).Tinted(Rainbow)]),

        PF_LineEffect = new("LineEffect", BeamTemplates.Line),
        PF_LightningEffect = new("LightningEffect", BeamTemplates.Bolt),
        PF_RainbowEffect = new("RainbowEffect", BeamTemplates.Wisp),
        PF_LightningEffect2 = Group("LightningEffect2", () =>
        [
            Ring(2.9f, 0.6f, "fx_spectrum").Every(0.4f), Ring(3, 0.2f, "fx_arc").Spinning(0).Tinted(Frost).Every(0.08f),
            Sparkles(2, 1.6f, 0.45f).Tinted(Rainbow).Every(0.08f),
        ]),
        PF_ButterflyEffect = Group("ButterflyEffect", () =>
            [Trail(14, 0.6f, 1.3f, "fx_glow").At(0, 0, 0.1f), Trail(45, 0.42f, 1.3f).At(0, 0, 0.1f)]),
        PF_BottleShine = Group("BottleShine", () => [Trail(30, 0.2f, 0.8f, "fx_star"), Trail(25, 0.35f, 0.8f), Glow(1.4f, 0.8f)]),

        PF_CashItemEffect = Group("CashItemEffect", () =>
        [
            Glow(3, 0.45f).Tinted("#4aa8ff"), Ring(3, 0.45f, "fx_halo").Tinted(Frost), Ring(2.8f, 0.25f, "fx_arc").Spinning(0),
            Ring(2.8f, 0.25f, "fx_arc").Spinning(0).After(0.1f), Streaks(12, 1.5f).Tinted(Frost, Gold),
        ]),
        PF_HammerEffect = Group("HammerEffect", () =>
        [
            Ring(2.4f, 0.35f), Puffs(7, 0.5f, 0.9f), Flash(2, 0.22f).Tinted(Gold), Streaks(10, 1.3f, 0.6f),
            Debris(6, 0.32f, 6, "fx_star").Tinted(Gold),
        ]),

        PF_SpiralEffect = Group("SpiralEffect", () =>
            [Ring(1.2f, 0.35f, "fx_swirl").Spinning(500).Tinted(Violet), Debris(6, 0.3f, 4, "fx_coil")]),
        PF_DonutEffect = Group("DonutEffect", () =>
        [
            Ring(1.2f, 0.3f).Tinted(Pink), Debris(4, 0.38f, 4, "fx_dough"), Debris(12, 0.1f, 5, "fx_confetti").Tinted(Rainbow),
        ]),
        PF_TimeBombEffect = Group("TimeBombEffect", frames: 6, emitters: () =>
            [Puffs(4, 0.45f, 0.45f), Debris(6, 0.28f, 4.5f, InSixColors("fx_cog"))]),
        PF_TimeBombEffect2 = Group("TimeBombEffect2", () => [Glow(1.7f, 0.35f), Ring(1.6f, 0.4f, "fx_halo"), Streaks(8, 0.8f, 0.35f)]),
        PF_ChameleonEffect = new("ChameleonEffect", Poof),
        PF_SmokeEffect = Group("SmokeEffect", () =>
        [
            Ring(3.4f, 0.4f).Tinted(Violet), Puffs(12, 0.9f, 1.5f).Tinted("#ffffff", "#ecd9ff"),
            Splash(12, 0.34f, 8, "fx_drop_berry"),
        ]),
        PF_BlockEffect = Group("BlockEffect", () => [Implosion("fx_ring", 1.2f, 0.3f).Tinted(Mint), Gather(6, 0.6f, 0.3f)]),
        PF_MagicColorEffect = Group("MagicColorEffect", () =>
            [Implosion("fx_swirl", 1.3f, 0.45f).Tinted(Violet), Sparkles(8, 0.5f).Tinted(Rainbow).After(0.15f)]),

        PF_WaferEffect = Group("WaferEffect", frames: 3, emitters: () =>
            [Debris(6, 0.3f, 3.6f, "fx_wafer_1", "fx_wafer_2", "fx_wafer_3"), Debris(7, 0.1f, 4, "fx_crumb_bread")]),
        PF_BreadEffect = Group("BreadEffect", () =>
        [
            Puffs(5, 0.45f, 0.5f).Tinted("#fff3dc"), Debris(9, 0.32f, 4.4f, "fx_crumb_bread", "fx_crumb_bread", "fx_crumb_crust"),
        ]),
        PF_BreadEffect1 = Group("BreadEffect1", () => [Flash(0.8f, 0.15f).Tinted(Gold), Debris(7, 0.19f, 3.6f, "fx_crumb_crust")]),
        PF_LollyCageEffect = Group("LollyCageEffect", () => [Ring(1.4f, 0.32f).Tinted(Pink), Debris(6, 0.46f, 4.6f, "fx_cane")]),
        PF_LollyCageEffect2 = Group("LollyCageEffect2", () => [Glint(0.9f, 0.22f), Debris(6, 0.2f, 3.8f, "fx_cane", "fx_shard_1")]),
        PF_IceCageEffect = Group("IceCageEffect", () =>
        [
            Glow(1.3f, 0.3f).Tinted(Frost), Debris(9, 0.34f, 4.6f, "fx_ice"), Flutter(8, 0.08f, 0.7f, "fx_dot"),
            Sparkles(4, 0.6f).Tinted(Frost),
        ]),
        PF_IceCreamEffect = Group("IceCreamEffect", () =>
            [Puffs(4, 0.42f, 0.35f).Tinted("#ffd9e8"), Splash(11, 0.3f, 4.4f, "fx_drop_cream", "fx_drop_berry")]),
        PF_IceCreamCreaterEffect = Group("IceCreamCreaterEffect", () =>
            [Puffs(6, 0.4f, 0.55f).Tinted("#e2f6ff"), Flutter(10, 0.09f, 0.7f, "fx_dot"), Splash(4, 0.22f, 3, "fx_drop_cream")]),
        PF_CakeEffect = Group("CakeEffect", () =>
        [
            Splash(7, 0.28f, 4.5f, "fx_drop_cream"), Debris(7, 0.28f, 4.6f, "fx_crumb_sponge"), Debris(2, 0.34f, 5.5f, "fx_berry"),
        ]),
        PF_JamEffect = Group("JamEffect", () => [Ring(1, 0.3f, "fx_pop_1").Solid(), Splash(9, 0.24f, 3.4f, "fx_drop_jam")]),
        PF_CrackerEffect = Group("CrackerEffect", frames: 6, emitters: () =>
            [Flash(0.9f, 0.16f), Debris(6, 0.34f, 4.2f, InSixColors("fx_cracker")), Debris(8, 0.11f, 4.4f, "fx_crumb_sponge")]),
        PF_BottleEffect = Group("BottleEffect", () => [Glint(1.2f, 0.25f), Debris(8, 0.28f, 4.4f, "fx_glass"), Sparkles(4, 0.6f)]),
        PF_BottleEffect2 = Group("BottleEffect2", () =>
            [Ring(1.6f, 0.35f).Tinted("#aef0dc"), Debris(12, 0.38f, 5.2f, "fx_glass"), Debris(1, 0.3f, 7, "fx_crumb_crust")]),
        PF_S_TreeEffect = Group("S_TreeEffect", () =>
            [Flutter(9, 0.27f, 0.95f, "fx_leaf"), Debris(4, 0.2f, 4, "fx_crumb_cocoa"), Sparkles(4, 0.6f).Tinted(Gold)]),
        PF_SparnTreeEffect = Group("SparnTreeEffect", () =>
            [Ring(0.9f, 0.35f, "fx_halo").Tinted(Mint), Flutter(7, 0.2f, 0.6f, "fx_petal", "fx_petal", "fx_leaf")]),
        PF_SteleHideEffect = Group("SteleHideEffect", () =>
            [Puffs(5, 0.38f, 0.5f).Tinted("#f0dcc0"), Debris(9, 0.22f, 3.6f, "fx_crumb_sugar", "fx_crumb_cocoa")]),
    };

    /// <summary>Gives a cell its drop arrow.</summary>
    public static Node WithGravityArrow(this Node cell)
    {
        // The arrow sprite starts at alpha 0, so nothing shows on the cell until the displayer
        // drives it. The alpha curve climbs to 0.95 at a fifth of the run, eases to 0.8 at 0.45
        // and is back at 0 by the end, while the position curve goes evenly from 0 to 1. The arrow
        // is therefore invisible at both ends of its way, and a jump back to the start would not
        // be seen. Keep the first and last alpha keys at 0 if the curve is changed.
        var arrow = new GravityDisplayer
        {
            DropDirections = ["fx_arrow_down", "fx_arrow_up", "fx_arrow_right", "fx_arrow_left", "fx_arrow_merge"],
            target = new Sprite { Alpha = 0 }.Named("GravityArrow"),
            alphaCurve = Curve.Smooth((0, 0), (0.2f, 0.95f), (0.45f, 0.8f), (1, 0)),
            positionCurve = Curve.Linear((0, 0), (1, 1)),
        };
        // The sprite becomes a child, so that it can move and fade without touching the cell,
        // while the displayer sits on the cell's own node. The cell is returned for further
        // chaining.
        return cell.With(arrow.target).Also(arrow);
    }

    /// <summary>
    /// Built by hand and not with Group, since it is one sprite driven by a SignEffect and has no
    /// particles or ParticleManager.
    /// </summary>
    static Node Sign()
    {
        // No picture is named here; the sprite only settles that whatever it shows is added as
        // light.
        var glow = new Sprite { Additive = true };
        // The component goes on the same node as the sprite and holds it in m_Sr, so the two live
        // and are hidden together. A SignEffect without m_Sr would have no sprite to work on.
        return glow.Also(new SignEffect { m_Sr = glow });
    }

    // Played at the cell's own depth, so it is its order that puts it in front of the piece.
    static Node Poof() => new Sprite("fx_poof_1") { Order = 1 }.Also(
        new FrameAnimation([.. Enumerable.Range(1, 8).Select(frame => $"fx_poof_{frame}")], 22, loop: false),
        new SprAnimManager());
}
