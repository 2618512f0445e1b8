namespace Glintmere.Tools;

/// <summary>Lays the gimmicks that span several cells onto a <see cref="StageSketch"/>.</summary>
public static class GimmickSketch
{
    // In the order of ConveyerBeltDir.
    const string Arrows = "<^>v";
    static readonly (int X, int Y)[] Steps = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    extension(Stage stage)
    {
        /// <summary>A belt that starts at the cell, with one of &lt; ^ &gt; v for the way out of each of its cells.</summary>
        public Stage Belt(int x, int y, string ways, int run = 1)
        {
            for (int i = 0; i < ways.Length; i++)
            {
                int exit = Arrows.IndexOf(ways[i]), before = Arrows.IndexOf(ways[Math.Max(0, i - 1)]);
                var info = new ConveyerBeltInfo
                {
                    Type = i == 0 ? ConveyerBeltType.Start : i == ways.Length - 1 ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                    Dir_In = (ConveyerBeltDir)((before + 2) % 4),
                    Dir_Out = (ConveyerBeltDir)exit,
                    WaropIndex = run,
                };
                stage.Lay(x, y, PanelType.ConveyerBelt, addData: Json.Pretty(info));
                (x, y) = (x + Steps[exit].X, y + Steps[exit].Y);
            }
            return stage;
        }

        /// <summary>The quarters of a cake or a sparn tree, as far as they fit on the grid.</summary>
        public Stage Quarters(int x, int y, PanelType topLeft, int defence = 3)
        {
            for (int quarter = 0; quarter < 4; quarter++)
            {
                var (column, row) = (x + quarter % 2, y + quarter / 2);
                if (column < MatchDefine.MaxX && row < MatchDefine.MaxY)
                    stage.Lay(column, row, topLeft + quarter, defence);
            }
            return stage;
        }

        /// <summary>A stele under covers of that strength; at strength 0 it lies bare.</summary>
        public Stage Stele(int x, int y, SteleType shape, int cover = 1)
        {
            var (width, height) = StelePanel.SizeOf(shape);
            for (int i = 0; i < width * height; i++)
            {
                stage.Lay(x + i % width, y + i / width, PanelType.Stele, (int)shape, x + MatchDefine.MaxX * y);
                if (cover > 0)
                    stage.Lay(x + i % width, y + i / width, PanelType.Stele_Hide, cover);
            }
            return stage;
        }

        public Stage Warp((int X, int Y) entrance, (int X, int Y) exit, int pair = 1) =>
            stage.Lay(entrance.X, entrance.Y, PanelType.Warp_In, value: pair).Lay(exit.X, exit.Y, PanelType.Warp_Out, value: pair);
    }
}
