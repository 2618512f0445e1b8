namespace Glintmere.Data;

/// <summary>Makes the shuffles of a sealed stage and reads them back from their text.</summary>
public static class ObfuscationBoardData
{
    public static int[] Obfuscate(int count, out string text, int extraPasses)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        for (int pass = 0; pass <= extraPasses; pass++)
        {
            for (int i = 0; i < count; i++)
            {
                // Not the game's source: sealing a stage must not change the boards that follow.
                int j = App.VisualRandom.Range(0, count);
                (order[i], order[j]) = (order[j], order[i]);
            }
        }

        text = string.Join(' ', order);
        return order;
    }

    public static int[] Revert(string text) => [.. text.Split(' ').Where(piece => int.TryParse(piece, out _)).Select(int.Parse)];
}
