namespace Glintmere.Meta;

/// <summary>What the stage popups tell the stage list when the player leaves a play.</summary>
static class StageExit
{
    public static void EndFirstPlay()
    {
        GameManager.Instance.m_GameData.GamePlayFirst = false;
        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, false);
    }

    /// <summary>Leaves an unfinished play for the map; an earlier clear of the same stage is still shown there.</summary>
    public static void Abandon(Parent_Pop popup)
    {
        var stages = StageItemManager.Instance;
        var match = MatchManager.Instance;
        EndFirstPlay();
        LeavePlay(match);
        if (GameManager.Instance.newstageclear)
        {
            stages.playExitchk = true;
            stages.StageClearExit = true;
        }
        else
        {
            GameManager.Instance.playquitchk = true;
            stages.nextplaychk = false;
        }
        Popup_Manager.INSTANCE.adddisplaysetting();
        popup.MoveToBottom();
    }

    /// <summary>
    /// Leaves an unfinished play to start the stage again. A clear that it stored already waits for the map, as after the result's
    /// restart; the new play keeps a record of its own.
    /// </summary>
    public static void Retry() => LeavePlay(MatchManager.Instance);

    /// <summary>
    /// Goals met from now on win nothing. Those met before made a clear that is stored already, which the map shows as after a
    /// result, however many plays of the stage come before the map.
    /// </summary>
    static void LeavePlay(MatchManager match)
    {
        match.IsAbandoned = true;
        if (match.SettledClear is not { } clear)
            return;

        var stages = StageItemManager.Instance;
        stages.rewardstar = clear.BestStars;
        stages.stagestarchange = true;
        GameManager.Instance.newstageclear |= clear.IsOfNewestStage;
    }
}
