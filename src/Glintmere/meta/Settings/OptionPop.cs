/*
 * Init draws the switches, fonts, user id, coupon input and login label from the current state.
 * Each sound or notification switch flips its value, stores it and calls optionchk to redraw the
 * icons. Saving and loading pass through a question first, and both end in OpenSavedGame with a
 * different operation.
 */
namespace Glintmere.Meta;

/// <summary>The settings: sound, notifications, the cloud, the coupon, and the ways to help, language and the outside pages.</summary>
public sealed partial class OptionPop : BackClickPop, IPopupContent, IPopupFrontAgain
{
    public Label userID = null!;
    public Image effect_off = null!;
    public Image bgsound_off = null!;
    public KitToggle chkbox = null!;

    static GameData Player => GameManager.Instance.m_GameData;

    static SoundManager Speaker => SoundManager.Instance;

    public static void LanguageClick() => Popup_Manager.INSTANCE.Open(PopupId.Language);

    public static void displayhowtoplay() => Popup_Manager.INSTANCE.Open(PopupId.HowToPlay);

    /// <summary>
    /// The notice receives Save_Action as its callback, so nothing is saved by this click alone.
    /// </summary>
    public static void Save() => Popup_Manager.INSTANCE.ShowNotice(TextId.Of(TextId.SaveQuestion), Save_Action);

    public static void Load() => Popup_Manager.INSTANCE.ShowNotice(TextId.Of(TextId.LoadQuestion), Load_Action);

    public static void Save_Action() => OpenSavedGame(GPGS_Manager.SaveGameType.Save);

    public static void Load_Action() => OpenSavedGame(GPGS_Manager.SaveGameType.Load);

    public void Init()
    {
        optionchk();
        fontchange();
        userID.Text = $"USER ID : {Native_Brige.GetUUID()}";
        ShowInInput(TextId.EnterCoupon);
        ShowLogin(FaceBook_Manager.isLoggedIn);
    }

    public void optionchk()
    {
        effect_off.SpriteName = Speaker.isEffect ? "icon_sound" : "icon_sound_off";
        bgsound_off.SpriteName = Speaker.isBGM ? "icon_bgm" : "icon_bgm_off";
        // Only the value 1 shows as on.
        chkbox.On = Player.Notification == 1;
    }

    public void fontchange() => Node.GetAllInChildren<FontManager>().ForEach(font => font.FontSetting());

    public void EffectSoundSetting()
    {
        // The assignments run from right to left: the speaker's flag flips first, then the
        // player's data and the store take the new value.
        SecurityPrefs.SetBool(StoreKey.Effects, Player.Effect_Snd = Speaker.isEffect = !Speaker.isEffect);
        Sound.Play(Clip.ButtonClick);
        optionchk();
    }

    public void BGSoundSetting()
    {
        // A click during a fade is dropped before anything changes, so the stored flag and the
        // icon stay in step with the speaker.
        if (Speaker.isFading)
            return;

        SecurityPrefs.SetBool(StoreKey.Music, Player.Bg_Snd = Speaker.isBGM = !Speaker.isBGM);
        Sound.Play(Clip.ButtonClick);
        // Flipping the flag is not enough here: the music itself has to be started or stopped to
        // match it.
        if (Speaker.isBGM)
            Speaker.PlayBGM(Clip.IntroBgm);
        else
            Speaker.StopBGM();
        optionchk();
    }

    public void NotificationSetting()
    {
        // The flip below works only for 0 and 1; a value of 2 would become -1, so other values are
        // left alone.
        if (Player.Notification is not (0 or 1))
            return;

        SecurityPrefs.SetInt(StoreKey.Notification, Player.Notification = 1 - Player.Notification);
        Sound.Play(Clip.ButtonClick);
        optionchk();
    }

    public override void BackButtonClick() => Node.Get<Parent_Pop>()!.MoveToBottom();

    /// <summary>
    /// A full Init catches what a popup on top may have changed, such as the language; it also
    /// empties the coupon input.
    /// </summary>
    void IPopupFrontAgain.OnFrontAgain() => Init();

    static void OpenSavedGame(GPGS_Manager.SaveGameType operation) =>
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, operation, bLogin: true, LoadingType.Circle);
}
