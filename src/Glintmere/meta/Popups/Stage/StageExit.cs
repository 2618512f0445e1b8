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
        match.IsAbandoned = true;

        // Goals met before the player left made a clear that is stored already, so the map shows it as after a result.
        if (match.SettledClear is { } clear)
        {
            stages.rewardstar = clear.BestStars;
            stages.stagestarchange = true;
            GameManager.Instance.newstageclear |= clear.IsOfNewestStage;
        }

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
}
