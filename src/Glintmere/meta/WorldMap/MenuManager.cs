/*
 * Opens popups from the map's buttons and starts the current stage after a short scroll. The
 * buttons share m_isTouch as a lock: they do nothing while it is false, and the stage start holds
 * it false during the scroll.
 */
namespace Glintmere.Meta;

/// <summary>The world map's fixed buttons.</summary>
public sealed class MenuManager : Component
{
    const float ScrollSeconds = 0.5f;

    public Image gamecenter_btn = null!;
    public Node more_icon = null!;

    public static void moveToGameCenter() => Open(PopupId.GameService);

    public static void moveToShop() => Open(PopupId.Shop);

    public static void moveToOption() => Open(PopupId.Options);

    public static void moveToGameQuit() => Open(PopupId.Quit);

    public void moveToCurLevelStart()
    {
        if (!GameManager.Instance.m_isTouch)
            return;

        Log.Info("Click Start");
        StartRoutine(Co_ScrollAndStart());
    }

    protected override void OnCreate()
    {
        gamecenter_btn.SpriteName = "icon_achieve";
        more_icon.Active = false;
    }

    static void Open(int popup)
    {
        if (GameManager.Instance.m_isTouch)
            Popup_Manager.INSTANCE.Open(popup);
    }

    static IEnumerator<Wait> Co_ScrollAndStart()
    {
        // A popup opened during the scroll would be left standing over the stage.
        GameManager.Instance.m_isTouch = false;
        StageItemManager.Instance.ScrollToTotalNowStage();
        // A fixed wait, which does not ask whether the scroll has ended; a longer scroll needs a
        // larger ScrollSeconds.
        yield return Wait.Seconds(ScrollSeconds);
        GameManager.Instance.m_isTouch = true;
        StageItemManager.Instance.StartCurLevelStage();
    }
}
