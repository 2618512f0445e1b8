/*
 * Gives a paused play its three ways on and switches the two sound settings. Resuming just returns
 * to the game, while retrying and quitting go through StageExit, which marks the play as
 * abandoned, and then report it to analytics as not won. The widgets may be null, in which case
 * Init and optionchk skip them and the back key still works.
 */
namespace Glintmere.Meta;

/// <summary>
/// Interrupts a stage to resume, retry or leave it. The garage panels carry one too, with no widgets, for the back key.
/// </summary>
public sealed class PausePop : BackClickPop, IPopupContent
{
    const int MovesLeftOfALostCause = 5;

    public Label? title;
    public Label? resume;
    public Label? gameinfo;
    public Label? quit;
    public Image? effect_off;
    public Image? bgsound_off;

    static GameData Player => GameManager.Instance.m_GameData;

    static SoundManager Speaker => SoundManager.Instance;

    Parent_Pop Motion => Node.Get<Parent_Pop>()!;

    public void Init()
    {
        title?.Text = TextId.Of(TextId.Paused);
        resume?.Text = TextId.Of(TextId.Resume);
        gameinfo?.Text = TextId.Of(TextId.Retry);
        quit?.Text = TextId.Of(TextId.Quit);
        // The flag is used up here, so one return to the app leads to one ad check, however often
        // the popup opens afterwards.
        if (GameManager.Instance.OnResumechk)
        {
            GameManager.Instance.OnResumechk = false;
            Popup_Manager.INSTANCE.ResumeAdsChk();
        }
        optionchk();
    }

    public void optionchk()
    {
        // The icons follow the stored settings, not the player's fields, so a toggle must store
        // its value before calling optionchk. A setting not stored yet counts as on.
        effect_off?.SpriteName = SecurityPrefs.GetBool(StoreKey.Effects, true) ? "icon_sound" : "icon_sound_off";
        bgsound_off?.SpriteName = SecurityPrefs.GetBool(StoreKey.Music, true) ? "icon_bgm" : "icon_bgm_off";
    }

    public void EffectSoundSetting()
    {
        bool on = !Player.Effect_Snd;
        Speaker.isEffect = Player.Effect_Snd = on;
        Sound.Play(Clip.ButtonClick);
        SecurityPrefs.SetBool(StoreKey.Effects, on);
        optionchk();
    }

    public void BGSoundSetting()
    {
        // A press during a music fade is dropped whole, so the setting, the sound and the icon
        // stay in step.
        if (Speaker.isFading)
            return;

        bool on = !Player.Bg_Snd;
        Speaker.isBGM = Player.Bg_Snd = on;
        Sound.Play(Clip.ButtonClick);
        if (on)
        {
            Speaker.PlayBGM(App.VisualRandom.Range(0, 2) == 0 ? Clip.PlayBgm1 : Clip.PlayBgm2, true, true, 1);
        }
        else
        {
            Speaker.StopBGM(false, 0.5f);
        }
        SecurityPrefs.SetBool(StoreKey.Music, on);
        optionchk();
    }

    public void resumeClick() => Motion.ComeBackGame();

    /// <summary>Retries the stage.</summary>
    public void moveToGameinfo()
    {
        var match = MatchManager.Instance;
        StageExit.Retry();
        GameManager.Instance.m_replaychk = true;
        Motion.ComeBackGame();
        // A play whose goals are met is won, however few moves its bonus time has left.
        if (match.m_CSD.limit_Move <= MovesLeftOfALostCause && match.SettledClear == null)
            match.StageFailCount(true);
        // Reported for each retry, whereas the fail above is counted only with 5 moves or fewer
        // left: 5 counts, 6 does not.
        match.Analytics_GameEnd(false);
    }

    public void QuitClick()
    {
        StageExit.Abandon(Motion);
        MatchManager.Instance.Analytics_GameEnd(false);
    }

    public override void BackButtonClick() => resumeClick();

    protected override void OnDisable()
    {
        // Outside a match the banner is left alone, which matters for the panels that carry this
        // component just for the back key.
        if (GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
            BannerAd.Show(true);
    }
}
