/*
 * Finishes the panels that need more than Make gives them, by adding masks, frame lists and extra
 * sprites and returning the same panel. The factories in Kinds call these helpers. Those that
 * touch m_SpriteRender rely on Make having set it, which takes at least one sprite name.
 */
namespace Glintmere.Scenes;

using static PieceScene;

// The masks and moving parts of the panels that are more than one picture.
public static partial class PanelTemplates
{
    const float HalfCell = Geometry.HalfCell;

    /// <summary>
    /// Kinds is initialised in another partial declaration, with no fixed order between the two. It
    /// holds just factories, so Cell and Boughs are not read before one of them runs.
    /// </summary>
    static readonly Vector2 Cell = new(Geometry.CellSize);
    static readonly Vector2[] Boughs = [new(-0.38f, 0.14f), new(-0.15f, 0.43f), new(0.17f, 0.43f), new(0.39f, 0.14f)];

    static UIMask CellMask(float depth) => new() { size = Cell, depth = depth, createBoxCollider = false };

    static Sprite OnGround(string name) => new(name) { Order = BoardOrder.Ground };

    /// <summary>
    /// This kind is made without sprites, so m_SpriteRender stays unset and the mask is what the
    /// panel adds to its cell.
    /// </summary>
    static EmptyPanel Hole(EmptyPanel hole) => hole.With(hole.m_Mask = CellMask(depth: 1));

    /// <summary>Its kind lies deep, but new pieces must come out from under it.</summary>
    static CreatorEmptyPanel Chute(CreatorEmptyPanel chute)
    {
        chute.m_SpriteRender!.At(0, 0, -1.6f);
        return chute.With(new DepthMask(Cell).At(0, 0, -0.95f));
    }

    static CreatorPanel Spawner(string kinds)
    {
        var spawner = Fixture<CreatorPanel>([$"panel_creator_{kinds}"], BoardOrder.Pieces);
        return spawner.With(spawner.sr_handle = new Sprite("panel_creator_handle").At(0, -0.15f));
    }

    static IceCreamPanel Growing(IceCreamPanel iceCream)
    {
        iceCream.SpriteAnim = Animate(iceCream.m_SpriteRender!);
        iceCream.List_Anim = Frames(iceCream.List_Sprite, "_1", "_2", "_3", "");
        return iceCream;
    }

    static SparnTreePanel SparnTree()
    {
        var tree = Make<SparnTreePanel>(Lets.Nothing, Hit.InCell | Hit.Beside, ["panel_sparn_tree"], takesJam: false);
        tree.m_ListSparn = [.. Boughs.Select(bough => OnGround("panel_sparn").At(bough.X, bough.Y))];
        // Half a cell right and down puts the picture on the corner where four cells meet; the
        // sparn hang under it, so their offsets count from that corner.
        tree.m_SpriteRender!.At(HalfCell, -HalfCell).With(tree.m_ListSparn.Select(sparn => sparn.Node));
        return tree;
    }

    static MagicColorPanel Wheel(MagicColorPanel wheel) =>
        wheel.With(wheel.pointSprite = new Sprite("panel_magic_pointer").At(0, 0, -0.85f));

    static ConveyerBeltPanel Belt(ConveyerBeltPanel belt)
    {
        // The arrows follow the belt's picture when it is turned or moved, while the mask, gate
        // and sign hang on the panel itself.
        belt.m_SpriteRender!.With(
            belt.m_Active_1_1 = OnGround("panel_belt_arrow").At(-0.18f, 0),
            belt.m_Active_1_2 = OnGround("panel_belt_arrow").At(0.18f, 0),
            belt.m_Active_2_1 = OnGround("panel_belt_arrow_turn"));
        return belt.With(
            belt.m_Mask = CellMask(depth: 0.05f),
            belt.m_Particle = new Sprite("panel_belt_gate"),
            belt.Signpost = new Sprite("panel_belt_sign"));
    }

    /// <summary>The mask covers the cell beyond the marker, between the pieces at rest and those that pass the warp.</summary>
    static Panel Warp(Panel warp, int beyond) => warp.With(new DepthMask(Cell).At(0, beyond * HalfCell, 0.815f));
}
