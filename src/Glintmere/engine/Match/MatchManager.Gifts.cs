namespace Glintmere.Engine;

// Special pieces that the player is given: with a continue, or for a watched video.
public sealed partial class MatchManager
{
    const int GiftTiers = 4;

    /// <summary>The second continue of a play brings a bomb, every later one a rainbow as well.</summary>
    public void Continue_BonusItem(int continueType, Action complete) =>
        StartRoutine(Co_Continue_BonusItem(continueType, complete));

    /// <summary>
    /// Picks a cell for each gift, tells <paramref name="complete"/> where they are, and places them after the delay.
    /// </summary>
    public void AD_BonusItem(Action<List<Vector3>> complete, float delay, ItemType[] types, ColorType[] colors) =>
        StartBoardAction(Co_AD_BonusItem(complete, delay, types, colors));

    static IEnumerator<Wait> Co_CreateSpecailItem(Board board, ItemType type, ColorType color)
    {
        EffectManager.Instance.ItemChangeEffect(board.GetBoardPos);
        yield return Wait.Seconds(0.1f);
        Sound.Play(Clip.Tm);
        board.GenItem(type, color);
        board.m_MatchingCheck = true;
    }

    IEnumerator<Wait> Co_Continue_BonusItem(int continueType, Action complete)
    {
        if (continueType > 0 && GetNormalItemBoard() is { } bombCell)
            yield return StartRoutine(Co_CreateSpecailItem(bombCell, ItemType.Bomb, ColorType.Rnd));
        if (continueType > 1 && GetNormalItemBoard() is { } rainbowCell)
            yield return StartRoutine(Co_CreateSpecailItem(rainbowCell, ItemType.Rainbow, ColorType.None));
        complete();
    }

    IEnumerator<Wait> Co_AD_BonusItem(Action<List<Vector3>> complete, float delay, ItemType[] types, ColorType[] colors)
    {
        var taken = FocusCells().ToHashSet();
        List<(Board Cell, ItemType Type, ColorType Color)> gifts = [];
        foreach (var (type, color) in types.Zip(colors))
        {
            if (PickGiftCell(taken) is { } cell)
            {
                taken.Add(cell);
                gifts.Add((cell, type, color));
            }
            else
            {
                Log.Error("GetItemBoard is NULL. Can NOT Add AdBonus.");
            }
        }

        complete(gifts.ConvertAll(gift => gift.Cell.GetBoardPos));
        yield return Wait.Seconds(delay);
        foreach (var (cell, type, color) in gifts)
            yield return StartRoutine(Co_CreateSpecailItem(cell, type, color));
        SetStep(StepType.Matching);
    }

    Board? PickGiftCell(HashSet<Board> taken)
    {
        for (int level = 0; level < GiftTiers; level++)
        {
            var cells = GetBoardByStep(level);
            cells.RemoveAll(taken.Contains);
            if (cells.Count > 0)
                return App.Random.Pick(cells);
        }
        return null;
    }

    /// <summary>A gift replaces the least interesting piece there is, and never a time bomb that the goals ask for.</summary>
    List<Board> GetBoardByStep(int level) => level switch
    {
        1 => GetItemBoards<ChameleonItem>(),
        2 => GetItemBoards<MysteryItem>(),
        3 when !MissionManager.Instance.List_MsInfo_PC.Exists(goal => goal.kind == MissionKind.TimeBomb) =>
            GetItemBoards<TimeBombItem>(),
        _ => GetItemBoards<NormalItem>(),
    };
}
