namespace Glintmere.Data;

/// <summary>A special piece that an in-stage video can grant, and its weight in the draw.</summary>
public sealed class ADPresentData
{
    public static int total_prob;

    public int index;
    public ItemType item_type;
    public string decs = "";
    public int prob;

    /// <summary>The sum of the weights up to and including this row.</summary>
    public int prob_index;
}
