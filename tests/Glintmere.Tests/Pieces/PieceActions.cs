namespace Glintmere.Tests;

/// <summary>Short ways to make things happen on a test board.</summary>
static class PieceActions
{
    /// <summary>Two rows for the top of a board, on which <see cref="SpendMove"/> makes a match that disturbs nothing below.</summary>
    public const string MoveOnTop = "RR.R / .";

    extension(TestGame game)
    {
        public TestGame SpendMove() => game.Drag((3, 0), (2, 0)).AssertSound();

        /// <summary>Hits one cell as the hammer does, which is no move.</summary>
        public TestGame Strike(int x, int y)
        {
            AbilityManager.Instance.StartRoutine(AbilityManager.Instance.Hammer(game.Cell(x, y)));
            return game.UntilRest();
        }

        public int StrengthAt(int x, int y) => game.Cell(x, y).m_ListPanel is [.., var top] ? top.Defence : 0;

        public int Count(ItemType type) => game.Match.m_ListBoard.Count(cell => cell.m_Item?.m_ItemType == type);
    }

    /// <summary>Without new pieces no chance cascade can blur what a test looks at.</summary>
    public static Stage WithoutRefill(this Stage stage)
    {
        Array.Fill(stage.defaultSpawnLine, false);
        return stage;
    }
}
