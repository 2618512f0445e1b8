/*
 * Wears down hit by hit as a LayeredPanel, then puts a drawn piece in its cell. Brust in the base
 * lowers Defence before it calls OnHit, so the draw happens on the hit that reaches 0.
 */
namespace Glintmere.Pieces;

/// <summary>A small tree that stops rays, and leaves a surprise piece when it breaks.</summary>
public sealed class S_TreePanel : LayeredPanel
{
    /// <summary>The piece of each <see cref="S_TreeItemType"/>, in its order.</summary>
    static readonly ItemType[] Outcomes =
    [
        ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow,
        ItemType.Donut, ItemType.Spiral, ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon,
        ItemType.JellyMon, ItemType.Ghost, ItemType.Key,
    ];

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.S_Tree);

    public void S_TreeItemCreate() => m_Board.GenItem(DrawOutcome(), ColorType.Rnd);

    protected override void OnHit(Vector3 position)
    {
        Effects.S_TreeEffect(position);
        Sound.Play(Clip.CoinboxDestroy);
        if (Defence == 0)
            S_TreeItemCreate();
    }

    static ItemType DrawOutcome()
    {
        var table = ItemManager.Instance.m_S_TreeData;
        var row = (int)Match.m_CSD.S_Tree_SettingType;
        // At least 1, so that a table with a total of 0 still gives a range to draw from.
        var draw = App.Random.Range(0, Math.Max(1, table.total[row]));
        foreach (var (outcome, weight) in Outcomes.Zip(table.List_Prob[row]))
        {
            // With weights 50, 30 and 20, a draw of 60 leaves 10, then -20, and so picks the
            // second outcome, Line_X.
            if ((draw -= weight) < 0)
                return outcome;
        }
        // Reached when the weights add up to less than the total.
        return ItemType.Normal;
    }
}
