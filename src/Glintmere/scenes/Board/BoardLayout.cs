namespace Glintmere.Scenes;

/// <summary>The stage's world: the scenery, the game field with its outline, and the engine that plays on it.</summary>
public static class BoardLayout
{
    // Below the depth masks, so that holes and belt ends hide pieces only.
    public const int BackdropOrder = DepthMask.DefaultOrder - 100;

    /// <summary>
    /// The frame lies over the pieces, so that new ones come out from behind it, and over the masks of holes, which would
    /// hide its outer half; cages, markers and everything that flies lie over it.
    /// </summary>
    public const float OutlineDepth = -0.55f;

    public static Node Build(Camera camera, out MatchManager match)
    {
        match = new MatchManager { Board_Template = new Template("Board", Cell) };
        return new Node("Match").SeenBy(camera).With(
            match,
            new MissionManager(),
            match.Backdrop = Backdrop().Hidden(),
            match.GameField = new Node("GameField").With(match.m_Border = Outline()).With(EdgeMasks()));
    }

    static Background Backdrop()
    {
        var backdrop = new Background
        {
            m_ListBG =
            [
                "board_back_meadow", "board_back_marsh", "board_back_woods",
                "board_back_volcano", "board_back_peaks", "board_back_starlit",
            ],
        };
        return backdrop.With(backdrop.Picture = new Sprite(backdrop.m_ListBG[0]) { Order = BackdropOrder });
    }

    // Mirrored, because the outline's rows run upwards and the board's run down.
    static Border Outline()
    {
        var mesh = new Mesh("board_outline") { Order = BoardOrder.Pieces };
        return new Border { mesh = mesh, BlockPixel = 72, round = 7, lineWidth = 16, lineUVScale = 5 }.Also(mesh).Scaled(1, -1)
            .At(0, 0, OutlineDepth);
    }

    // New pieces start one cell outside the grid, where there is no hole to hide them until they slide in.
    static Node[] EdgeMasks()
    {
        const float cell = Geometry.CellSize, side = MatchDefine.MaxX * cell, middle = (side - cell) / 2, depth = -0.005f;
        return
        [
            new DepthMask(new(side, cell)).At(middle, cell, depth), new DepthMask(new(side, cell)).At(middle, -side, depth),
            new DepthMask(new(cell, side)).At(-cell, -middle, depth), new DepthMask(new(cell, side)).At(side, -middle, depth),
        ];
    }

    // The pool takes a cell's first child for a fixture, so the arrow comes before the panels.
    static Node Cell() => new Board().Node.WithGravityArrow();
}
