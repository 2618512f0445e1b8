/*
 * Builds the parts of one editor cell and hands nearly all of them to fields of its EBoard,
 * through which their pictures, numbers and arrows can be changed later. Build makes the board,
 * ties it to a hit area and then stacks the layers from the floor up. The scene wraps Build in a
 * template, so whatever belongs to a single cell has to be created inside it.
 */
namespace Glintmere.Scenes;

/// <summary>An editor cell. Each layer is a little smaller than the one below it, so that a full stack can still be read.</summary>
static class CellLayout
{
    const float Side = EBoard.Side;

    // What reaches over a cell's edge is drawn after all of its neighbours.
    const int MarkOrder = 1, OverlayOrder = 2;

    public static Node Build()
    {
        var cell = new EBoard
        {
            PanelD_Spr1 = "editor_floor_even",
            PanelD_Spr2 = "editor_floor_odd",
            ConveyerBelt1 = "panel_belt_straight",
            ConveyerBelt2 = "panel_belt_turn",
            ConveyerBelt3 = "editor_belt_end",
        };
        // The parts are placed around EBoard.Middle and not around the node itself, so the hit
        // area needs the same offset to cover the square that is seen.
        cell.Listen(cell.Node.Add(new HitArea(Side, Side) { Offset = EBoard.Middle.AsVector2() }));
        // The arguments run from the lowest layer to the highest. PanelB_Img sits in a pane
        // clipped to the cell's square, so its picture cannot spill over the neighbours.
        return cell.With(
            Centred(new Image("panel_empty", Side - 16, Side - 16) { Alpha = 0.22f }),
            cell.PanelD_Img = Layer(Side),
            new Pane { Clip = Rect.Centred(new(Side), EBoard.Middle.AsVector2()) }.With(cell.PanelB_Img = new Image()),
            cell.PanelF_Img = Layer(Side - 12),
            cell.PanelUn_Img = Layer(Side),
            cell.Item_Img = Layer(60),
            cell.PanelUp_Img = Layer(Side - 4),
            cell.PanelUn_Img_Sub = new Image { Order = MarkOrder },
            cell.BeltSign = new Image("panel_belt_sign") { Order = MarkOrder },
            cell.PanelT_Img = new Image { Order = MarkOrder },
            cell.Etc_Img = Layer(Side),
            cell.Drop_EBoard = Centred(Arrows()),
            cell.PanelB_Text = Number(EditorLook.Accent).At(17, -15),
            cell.PanelT_Text = Number(Color.White).At(Side - 12, -Side / 2));
    }

    static Image Layer(float side) => Centred(new Image(null, side, side));

    static T Centred<T>(T part) where T : Component => part.At(EBoard.Middle.X, EBoard.Middle.Y);

    static Label Number(Color color) =>
        new("", new TextStyle(21, color) { Outline = 3, OutlineColor = EditorLook.Desk }) { Order = OverlayOrder };

    /// <summary>
    /// Each field is named for the side its arrow sits on and takes the picture with the opposite
    /// letter: Drop_U lies 21 above the centre and shows editor_drop_D.
    /// </summary>
    static DropEBoard Arrows()
    {
        const float reach = 21;
        var arrows = new DropEBoard();
        return arrows.With(
            new Block(EditorLook.Desk.Faded(0.55f), Side, Side) { Order = OverlayOrder },
            arrows.Drop_U = Arrow("editor_drop_D").At(0, reach),
            arrows.Drop_D = Arrow("editor_drop_U").At(0, -reach),
            arrows.Drop_L = Arrow("editor_drop_R").At(-reach, 0),
            arrows.Drop_R = Arrow("editor_drop_L").At(reach, 0),
            arrows.Drop_Last = Arrow("editor_drop_List").Scaled(0.7f));

        static Image Arrow(string sprite) => new(sprite, 38, 38) { Order = OverlayOrder };
    }
}
