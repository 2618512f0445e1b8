/*
 * Seals a stage by shuffling its items, colors and panels separately, and storing each order
 * enciphered beside a check record. EncryptStage expects cells in board order, because sealing
 * twice would overwrite the orders needed to undo the first shuffle. DecryptStage leaves the keys
 * in the record, so a second call would move the cells again.
 */
namespace Glintmere.Data;

/// <summary>Shuffles a stage's cells under a check record, and puts them back where that record fits.</summary>
public static class StageSeal
{
    const int ExtraShufflePasses = 3;

    public static void EncryptStage(int stage, Stage record)
    {
        try
        {
            // Has to be drawn first, since the check record on the next line includes it.
            record._SRKey = SecurityStageData.CreateSRKey();
            record._SecurityKey = SecurityStageData.Encrypt(stage, record._SRKey);
            record._ORIKey = Shuffle(ref record.items);
            record._ORCKey = Shuffle(ref record.colors);
            record._ORPKey = Shuffle(ref record.panels);
        }
        catch (Exception failure)
        {
            Log.Error($"EncryptStage 실패, Stage : {stage}, {failure}");
            // Steps done before the failure are not undone, so the caller has to learn of it.
            throw;
        }
    }

    /// <summary>Leaves the record exactly as it is unless its check record and all three shuffles are sound.</summary>
    public static void DecryptStage(int stage, Stage record)
    {
        // All three arrays are rebuilt before one is assigned, so a bad order cannot leave the
        // record half restored.
        if (SecurityStageData.CheckKey(stage, record._SRKey, record._SecurityKey)
            && Unshuffled(record.items, record._ORIKey) is { } items
            && Unshuffled(record.colors, record._ORCKey) is { } colors
            && Unshuffled(record.panels, record._ORPKey) is { } panels)
        {
            (record.items, record.colors, record.panels) = (items, colors, panels);
        }
    }

    static string Shuffle<T>(ref T[] cells)
    {
        var inBoardOrder = cells;
        int[] order = ObfuscationBoardData.Obfuscate(cells.Length, out string text, ExtraShufflePasses);
        // Order 2 0 1 turns a b c into c a b.
        cells = [.. order.Select(cell => inBoardOrder[cell])];
        return SecurityPrefs.Encrypt(text);
    }

    static T[]? Unshuffled<T>(T[] shuffled, string encipheredOrder)
    {
        int[] order = ObfuscationBoardData.Revert(SecurityPrefs.Decrypt(encipheredOrder) ?? "");
        // Sorted, the order must be exactly 0 to n - 1. This rules out gaps, duplicates and a
        // wrong length, so the loop below fills each cell once and stays in range.
        if (!order.Order().SequenceEqual(Enumerable.Range(0, shuffled.Length)))
            return null;

        var cells = new T[shuffled.Length];
        // The inverse of Shuffle: with order 2 0 1, c goes back to 2, a to 0 and b to 1.
        for (int i = 0; i < order.Length; i++)
            cells[order[i]] = shuffled[i];
        return cells;
    }
}
