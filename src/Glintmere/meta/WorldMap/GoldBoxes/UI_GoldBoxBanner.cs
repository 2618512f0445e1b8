namespace Glintmere.Meta;

/// <summary>Pays the gold box of the newest stage and plays its opening. A negative amount is a character.</summary>
public sealed class UI_GoldBoxBanner : Component
{
    public Node ClosedGoldBox = null!;
    public Node OpendGoldBox = null!;
    public SimpleAnimationSequence GoldBox = null!;
    public SimpleAnimationSequence CharacterSequence = null!;

    bool isContinue;

    /// <summary>Whether the row is the newest stage's, and the map does not show that stage as completed yet.</summary>
    public static bool GoldBoxPredicate(GoldBoxStage row)
    {
        var stages = StageItemManager.Instance;
        return row.stage == stages.TotalnowStage + 1
            && row.stage <= stages.MaxStage
            && stages.GetStageClearState(row.stage - 1) != StageClearState.Completed;
    }

    /// <summary>
    /// <paramref name="OnChecked"/> hears whether gold was paid, and the amount. Without a box neither callback runs.
    /// </summary>
    public void CheckGoldBoxReward(bool isClear, Action<bool, int>? OnChecked, Action<int>? OnAnimationEnded)
    {
        var boxes = TableDataManager.Instance.m_GoldBoxStage;
        if (boxes.Find(GoldBoxPredicate) is not { } row)
            return;

        Node.Active = true;
        ShowBox(isOpen: false);
        if (!isClear)
        {
            OnChecked?.Invoke(false, 0);
            return;
        }

        Pay(row.gold);
        StartRoutine(Co_Open(row.gold < 0 ? CharacterSequence : GoldBox, () => OnAnimationEnded?.Invoke(row.gold)));
        OnChecked?.Invoke(row.gold >= 0, row.gold);
        boxes.Remove(row);
    }

    public void OnClickSkip()
    {
        isContinue = true;
        GoldBox.Deactive();
        CharacterSequence.Deactive();
    }

    static void Pay(int gold)
    {
        var player = GameManager.Instance.m_GameData;
        if (gold >= 0)
        {
            player.AddGold(gold);
            return;
        }

        SecurityPrefs.SetBool(StoreKey.PVPCharacterUpdated, player.isPVPCharacterUpdated = true);
        player.SetHasCharacter(-gold, true);
    }

    IEnumerator<Wait> Co_Open(SimpleAnimationSequence sequence, Action done)
    {
        isContinue = false;
        var run = StartRoutine(sequence.RunAnimation(() => isContinue = true));
        yield return Wait.Until(() => isContinue);
        StopRoutine(run);
        ShowBox(isOpen: true);
        done();
    }

    void ShowBox(bool isOpen) => (ClosedGoldBox.Active, OpendGoldBox.Active) = (!isOpen, isOpen);
}
