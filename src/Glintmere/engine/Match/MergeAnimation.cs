/*
 * Animates where a match's pieces go and counts what a monster eats, but does not decide what the
 * match earns. Feeding and merging each choose the pieces that take part, have Fly put a copy of
 * each on one shared sequence, and leave Finish to destroy the copies when it completes. Intervals
 * are appended only after the Fly calls, because they extend the sequence from its end.
 */
namespace Glintmere.Engine;

/// <summary>Copies of a match's pieces fly into the special piece that it earns, or into the jelly monster that eats it.</summary>
public static class MergeAnimation
{
    const float TakeOff = 0.15f;
    const float HiddenFor = 0.5f;

    public static void specialEffect(List<Board> match, Board tested, ItemType earned)
    {
        // Feeding wins even when the match earns a piece. Only the first monster found counts: if
        // it is full, the match merges or does nothing.
        if (match.Find(static cell => cell.m_Item is JellyMon)?.m_Item is JellyMon { m_IsFull: false } monster)
            Feed(monster, match);
        else if (earned != ItemType.None)
            Merge(match, tested.GetBoardPos, earned);
    }

    static void Feed(JellyMon monster, List<Board> match)
    {
        monster.Animation_Eat();
        // A row of three with one monster feeds it two pieces at most, each counted once.
        var eaten = match.FindAll(static cell => cell is { IsNowItemDrop: true, m_Item: not JellyMon });
        eaten.ForEach(_ => monster.EatCount());

        var flight = Tween.Sequence();
        var copies = eaten.ConvertAll(cell =>
            Fly(flight, cell, monster.Node.Position, seconds: 0.25f, endScale: 0.5f, shrinkSeconds: 0.2f));
        // Copies land at 0.15 + 0.25 = 0.4 seconds and go at 0.55.
        Finish(flight.AppendInterval(0.15f), copies);
    }

    static void Merge(List<Board> match, Vector3 centre, ItemType earned)
    {
        var flight = Tween.Sequence();
        var copies = match
            .FindAll(static cell => cell is { IsNowItemDrop: true, m_Item: NormalItem or JellyBearItem or ChameleonItem })
            .ConvertAll(cell => Fly(flight, cell, centre - Vector3.UnitZ, seconds: 0.15f, endScale: 1, shrinkSeconds: 0.05f));
        // Copies land at 0.3 seconds, the sound and effect follow at 0.4, and the copies go at
        // 0.5, which equals HiddenFor.
        flight.AppendInterval(0.1f).AppendCall(() =>
        {
            Sound.Play(SoundOf(earned));
            EffectManager.Instance.ItemChangeEffect(centre);
        });
        Finish(flight.AppendInterval(0.1f), copies);
    }

    /// <summary>The piece itself bursts unseen while its copy makes the flight.</summary>
    static Item Fly(Sequence flight, Board cell, Vector3 to, float seconds, float endScale, float shrinkSeconds)
    {
        var piece = cell.m_Item!;
        piece.m_BrustEffect = piece.m_BrustScore = piece.m_BrustSound = false;
        piece.ItemDestoryTime = HiddenFor;

        var copy = cell.CreateItem(piece.m_ItemType, piece.m_Color);
        copy.Node.Position -= Vector3.UnitZ;
        EffectManager.Instance.BlockEffect(copy.Node.Position);
        // The swelling ends at 0.1, before TakeOff, so the two scale tweens do not overlap.
        flight.Insert(0, copy.Node.TweenScale(new Vector3(1.5f), 0.1f).Ease(Ease.Linear))
            .Insert(TakeOff, copy.Node.TweenPosition(to, seconds).Ease(Ease.Linear))
            .Insert(TakeOff, copy.Node.TweenScale(new Vector3(endScale), shrinkSeconds).Ease(Ease.Linear));
        return copy;
    }

    static void Finish(Sequence flight, List<Item> copies) => flight.OnComplete(() => copies.ForEach(copy => copy.Destroy()));

    static string SoundOf(ItemType earned) => earned switch
    {
        ItemType.Rainbow => Clip.Match5,
        ItemType.Bomb or ItemType.Line_C => Clip.Match6,
        _ => Clip.Match4,
    };
}
