/*
 * Lists the whole curriculum by topic: the constructor runs one method per topic, and each call
 * adds a page to All. Stages may come in any order across the topics, because a page's number
 * depends only on earlier pages of its own stage. Within one stage the order of the calls is the
 * order of the pages, so moving a line or a whole topic can renumber them. Conditions and cell
 * searches are passed as functions and run later, against the board of that moment.
 */
using static Glintmere.Presentation.TutorialCells;

namespace Glintmere.Scenes;

/// <summary>What the otter teaches in which stage. A stage's pages follow each other in the order in which they stand here.</summary>
public sealed partial class TutorialPages
{
    public TutorialPages(UI_ThreeMatch hud)
    {
        // Must come first, since the lessons read the hud's controls while they are being listed.
        this.hud = hud;
        FirstSteps();
        SpecialPieces();
        Goals();
        Blockers();
        Flows();
        OddPieces();

        // A booster's page leaves it in the player's hand, so it is the last of its stage.
        Booster(CashItem.Hammer, TextId.TeachHammer);
        Booster(CashItem.Bomb, TextId.TeachBombBooster);
        Booster(CashItem.Lightning, TextId.TeachLightning);
    }

    void FirstSteps()
    {
        // Guided swaps (4, 3) with (4, 4). Together with (3, 4) and (5, 4), the piece arriving at
        // (4, 4) makes a row of three.
        Guided(1, TextId.TeachSwap, (3, 4), (5, 4)).List_Seed = [ColorType.BLUE, ColorType.YELLOW, ColorType.GREEN];
        // The goal panel becomes target 0, with an arrow, and the moves dial target 1 on the same
        // page, without one.
        Light(AboutTheGoal(1, TextId.TeachGoals), MovesDial, MovesDialSize);
    }

    void SpecialPieces()
    {
        // Here (4, 4) completes a row of four, from x = 2 to x = 5.
        Guided(2, TextId.TeachFour, (2, 4), (3, 4), (5, 4)).List_Seed = [ColorType.GREEN, ColorType.BLUE, ColorType.YELLOW];
        var fire = Page(2, TextId.TeachLine, () => Swap((4, 4), (4, 5), (4, 6), (4, 7)));
        // The page swaps (4, 4) with (4, 5), where the piece would line up with (4, 6) and (4, 7).
        // It depends on how the board looks after the page before, so it is checked for a Line_Y
        // piece at (4, 4) that can make that match.
        fire.OnlyIf = () => CanMatch(ItemType.Line_Y, (4, 4), (4, 6), (4, 7));

        // With (4, 4) these cells form a block of two by two.
        Guided(3, TextId.TeachSquare, (3, 4), (3, 5), (4, 5));
        Pieces(3, TextId.TeachButterfly, ItemType.Butterfly);
        // A row from x = 2 to 4 and a column from y = 4 to 6 meet at (4, 4), which makes a corner
        // of five. Stage 5 shifts the row to x = 3 to 5, so the column hangs from its middle.
        Guided(4, TextId.TeachCorner, (2, 4), (3, 4), (4, 5), (4, 6));
        Pieces(4, TextId.TeachBomb, ItemType.Bomb);
        Guided(5, TextId.TeachTee, (3, 4), (5, 4), (4, 5), (4, 6));
        Pieces(5, TextId.TeachCross, ItemType.Line_C);
        Guided(6, TextId.TeachFive, (2, 4), (3, 4), (5, 4), (6, 4));
        Page(6, TextId.TeachRainbow, () => SwapWithNeighbour(ItemType.Rainbow));

        // No further cells are passed from here on: the two swapped pieces are the whole lesson.
        Guided(8, TextId.TeachTwoLines);
        Guided(12, TextId.TeachBombAndLine);
        Guided(17, TextId.TeachRainbowAndLine);
        Guided(270, TextId.TeachTwoRainbows);
    }

    void Goals()
    {
        WithGoal(Panels(7, TextId.TeachWafer, PanelType.Wafer_floor));
        AboutTheGoal(9, TextId.TeachScore);
        // Joins two searches, so that one page shows both the food and the edges where it arrives.
        Page(13, TextId.TeachFood, () => HoldingFood().Concat(AtEdge(PanelType.FoodArrive, ToTheEdge)));
        Page(15, TextId.TeachToughWafer, () => UnderTough(PanelType.Wafer_floor));
        Panels(27, TextId.TeachStele, PanelType.Stele_Hide);
        WithGoal(Pieces(50, TextId.TeachBear, ItemType.JellyBear));
        WithGoal(Panels(147, TextId.TeachJam, PanelType.Jam));
        WithGoal(Panels(196, TextId.TeachIceCream, PanelType.IceCream_Block));
    }

    void Blockers()
    {
        Panels(10, TextId.TeachBread, PanelType.Bread_Block);
        Panels(18, TextId.TeachIce, PanelType.Ice_Cage);
        Panels(24, TextId.TeachStone, PanelType.Fixed_Block);
        Panels(38, TextId.TeachLollyCage, PanelType.Lolly_Cage);
        Panels(88, TextId.TeachRing, PanelType.Ring);
        Panels(99, TextId.TeachCracker, PanelType.Cracker);
        Panels(105, TextId.TeachGiftTree, PanelType.S_Tree);
        Page(112, TextId.TeachKey, () => Holding(ItemType.Key).Concat(Under(PanelType.Bottle_Cage)));
        // All four types go into one call, which gives one page for them together; separate calls
        // would make four pages.
        Panels(122, TextId.TeachSparnTree, PanelType.SparnTree_A, PanelType.SparnTree_B, PanelType.SparnTree_C, PanelType.SparnTree_D);
        Panels(163, TextId.TeachCake, PanelType.Cake_A, PanelType.Cake_B, PanelType.Cake_C, PanelType.Cake_D);
        Panels(206, TextId.TeachIceCreamMaker, PanelType.IceCream_Creator);
        Panels(222, TextId.TeachMagicColor, PanelType.MagicColor);
    }

    void Flows()
    {
        Flow(31, TextId.TeachFlowUp);
        Flow(35, TextId.TeachFlowSideways);
        // The offsets have opposite signs, which puts the marks of entrance and exit on opposite
        // sides of their cells.
        Page(56, TextId.TeachWarp, () => AtEdge(PanelType.Warp_In, ToTheEdge).Concat(AtEdge(PanelType.Warp_Out, -ToTheEdge)));
        Panels(62, TextId.TeachBelt, PanelType.ConveyerBelt);
        Flow(82, TextId.TeachFlowBend);
        Panels(94, TextId.TeachDispenser, PanelType.Creator_Food);
        Panels(134, TextId.TeachChute, PanelType.Creator_Empty);
        Flow(184, TextId.TeachFlowJoin);
    }

    void OddPieces()
    {
        Pieces(22, TextId.TeachDonut, ItemType.Donut);
        // Replaces the number that Page counted, so that the page is found under the constant
        // JellyMon shares. It has no cell search; its single touchable cell is set directly.
        Pieces(43, TextId.TeachMystery, ItemType.Mystery);
        Pieces(69, TextId.TeachChameleon, ItemType.Chameleon);
        Pieces(76, TextId.TeachSpiral, ItemType.Spiral);
        Pieces(155, TextId.TeachTimeBomb, ItemType.TimeBomb);
        // These two share a stage and a piece, so only their order here decides which text comes
        // first.
        Pieces(174, TextId.TeachMonster, ItemType.JellyMon);
        Pieces(174, TextId.TeachMonsterJump, ItemType.JellyMon);
        Pieces(245, TextId.TeachGhost, ItemType.Ghost);
        Pieces(258, TextId.TeachGolden, ItemType.BonusCross, ItemType.BonusBomb);

        // The monster opens this page itself, and moves the hole onto its own cell.
        var full = Page(JellyMon.TutorialStage, TextId.TeachFullMonster);
        (full.m_Page, full.List_MaskBoard) = (JellyMon.TutorialPage, [At((0, 0), touch: true)]);
    }
}
