/*
 * Shows one stage record at a time on a button that is reused as rows scroll round. Initialize
 * binds a record, paints everything from it and listens to its OnDataUpdate; OnStageDataUpdated
 * then repaints just the flagged parts, at once or with star animations. A tap goes through
 * StageSelect to the listeners of OnStageSeleceted. The blink runs in OnUpdate while
 * VisibleCoroutinCheck is set. The playable-stage marker is a single node owned by
 * StageItemManager, so the button borrows it and hands it back.
 */
namespace Glintmere.Meta;

/// <summary>
/// A stage button of the map's list. It shows whichever record its row is given, and follows that record's changes.
/// </summary>
public sealed class ScrollStageItem : Component
{
    public const string LockedFace = "stage_bg_01";
    public const string OpenFace = "stage_bg_02";

    const float visibleTime = 0.75f;
    const float StarInterval = 0.3f;

    /// <summary>Where the playable-stage marker stands.</summary>
    public Node BGRoot = null!;

    /// <summary>Blinks on the newest stage.</summary>
    public Node VisibleBG = null!;
    public Image StageBG = null!;
    public Image StageTypeSprite = null!;
    public Label stageNumberLabel = null!;
    public Image[] star = [];
    public Image[] StarBG = [];

    /// <summary>
    /// Stars shown so far, which may lag behind the record's count; the gap between the two is what
    /// LightNextStar fills.
    /// </summary>
    int acquiredStar;
    float blinkSeconds;

    public event Action<ScrollStageItemData>? OnStageSeleceted;

    public ScrollStageItemData? Data { get; private set; }
    public bool VisibleCoroutinCheck { get; private set; }
    public int StageNumber => Data!.StageIndex;
    public int NeedStar => Data!.NeedStar;

    /// <summary>
    /// The marker is given back and the old record let go before the new one is bound; otherwise a
    /// reused button would keep the marker of its former stage and still react to that stage's
    /// changes. StageBGSetting takes the marker again if the new stage is playable.
    /// </summary>
    public void Initialize(ScrollStageItemData data)
    {
        bool isFirstShowing = Data is null;
        StageItemManager.Instance.PlayableStageRelease(BGRoot);
        Data?.OnDataUpdate -= OnStageDataUpdated;
        Data = data;
        data.OnDataUpdate += OnStageDataUpdated;

        StageBGSetting(data.ClearState);
        StageTypeSetting(data.MissionTypeSpriteName);
        StageNumberSetting(data.StageIndex);
        StageStarSetting(data.ClearState, data.AcquiredStar);

        // The first record a button receives does not start the blink. The other branch matters on
        // reuse, since the button may still be blinking for its previous stage.
        if (!isFirstShowing && data.StageIndex == StageItemManager.Instance.TotalnowStage)
            PlaySelectVisible();
        else
            StopSelectVisible();
    }

    public void OnStageDataUpdated(ChangeFlag flags, bool isQuietly)
    {
        var data = Data!;
        // An announced change to Inaccessible keeps the present face unless it is quiet.
        if (flags.HasFlag(ChangeFlag.ClearState) && (isQuietly || data.ClearState != StageClearState.Inaccessible))
            StageBGSetting(data.ClearState);
        if (flags.HasFlag(ChangeFlag.StageIndex))
            StageNumberSetting(data.StageIndex);
        if (flags.HasFlag(ChangeFlag.MissionTypeSpriteName))
            StageTypeSetting(data.MissionTypeSpriteName);
        if (!flags.HasFlag(ChangeFlag.AcquiredStarChanged))
            return;

        // A quiet or unseen change sets the stars directly, which brings acquiredStar level and
        // leaves the loop nothing to do. Otherwise the loop animates the missing ones: with 1
        // shown and 3 earned, it lights star[1] and star[2] in the same call.
        if (isQuietly || !Node.ActiveInHierarchy)
            StageStarSetting(data.ClearState, data.AcquiredStar);
        while (acquiredStar < Math.Min(data.AcquiredStar, star.Length))
            LightNextStar();
    }

    public void StageSelect()
    {
        if (Data is null)
            Log.Error("[ScrollStageItem]StageSelect but Data is Null");
        else if (GameManager.Instance.m_isTouch)
            OnStageSeleceted?.Invoke(Data);
    }

    public void PlaySelectVisible()
    {
        if (!VisibleCoroutinCheck && Data is not null && Node.Active)
            VisibleBG.Active = VisibleCoroutinCheck = true;
    }

    public void StopSelectVisible() => VisibleBG.Active = VisibleCoroutinCheck = false;

    public void StageBGSetting(StageClearState clearState)
    {
        StageBG.SpriteName = clearState == StageClearState.Inaccessible ? LockedFace : OpenFace;
        if (clearState == StageClearState.Playable)
            StageItemManager.Instance.PlayalbeStageSet(BGRoot);
    }

    public void StageTypeSetting(string iconName)
    {
        StageTypeSprite.Node.Active = iconName != "";
        if (iconName != "")
            StageTypeSprite.SpriteName = iconName;
    }

    public void StageNumberSetting(int index) => stageNumberLabel.Text = $"{index + 1}";

    public void StageStarSetting(StageClearState clearState, int cnt)
    {
        acquiredStar = cnt;
        for (int i = 0; i < star.Length; i++)
        {
            StarBG[i].SpriteName = clearState == StageClearState.Completed ? "star_blank_02" : "star_blank_03";
            star[i].Node.Active = i < cnt;
        }
    }

    public void DirachiveStarSetting(int cnt)
    {
        foreach (var earned in star.Take(cnt))
            earned.Node.Active = true;
    }

    /// <summary>Lights the stars up to that count one by one, with touch blocked meanwhile.</summary>
    public IEnumerator<Wait> AquiredStarSetting(int cnt)
    {
        // StageSelect ignores taps while this is false. The iterator has to be run to its end,
        // because its last step restores touch.
        GameManager.Instance.m_isTouch = false;
        while (acquiredStar < Math.Min(cnt, star.Length))
        {
            LightNextStar();
            Sound.Play(Clip.StarC);
            yield return Wait.Seconds(StarInterval);
        }

        yield return Wait.Frame;
        GameManager.Instance.m_isTouch = true;
    }

    protected override void OnUpdate()
    {
        if (VisibleCoroutinCheck && (blinkSeconds += App.Clock.Delta) >= visibleTime)
            (blinkSeconds, VisibleBG.Active) = (0, !VisibleBG.Active);
    }

    void LightNextStar()
    {
        // Callers check that acquiredStar is below star.Length. The index is raised here before
        // the duration is worked out, so the first star takes 0.42 seconds, the second 0.54 and
        // the third 0.66.
        var earned = star[acquiredStar++].Node;
        earned.Active = true;
        earned.Scaled(2.4f).TweenScale(1, 0.3f + 0.12f * acquiredStar).Ease(Ease.OutBack);
    }
}
