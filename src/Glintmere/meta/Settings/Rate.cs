/*
 * While the popup is up, the buttons of the ad on the result popup behind it are off. Init turns
 * them off and ExitClick on again, so each way of closing must pass through ExitClick, as
 * moveToRate and the back button do.
 */
namespace Glintmere.Meta;

/// <summary>Asks for a rating over the result popup, and opens the store page.</summary>
public sealed class Rate : BackClickPop, IPopupContent
{
    const int NeverAgain = -1;

    public Label title = null!;
    public Label info = null!;
    public Label Btn = null!;

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// There may be no ad, so callers use a null check.
    /// </summary>
    static NativeAD? AdBehind => Popup_Manager.INSTANCE.Get<GameResultPop>(PopupId.Result)._NativeAD;

    public void Init()
    {
        title.Text = TextId.Of(TextId.RateTitle);
        info.Text = TextId.Of(TextId.RateRequest);
        Btn.Text = TextId.Of(TextId.RateNow);
        AdBehind?.SetButtonState(false);
    }

    public void moveToRate()
    {
        Game.m_ratechk = true;
        // The stage index becomes -1 in the player's data and in the store alike.
        SecurityPrefs.SetInt(StoreKey.RatePopupStage, Game.m_GameData.RateRecodeIndex = NeverAgain);
        SecurityPrefs.SetBool(StoreKey.Rated, Game.m_GameData.RateRecodeChk = true);
        App.OpenUrl(App.Settings.Text("Links.StorePage") + App.Settings.Text("AppId"));
        ExitClick();
    }

    public void ExitClick()
    {
        Game.m_ratepopchk = false;
        AdBehind?.SetButtonState(true);
        Node.Get<Child_Pop>()!.MoveToTop();
    }

    public override void BackButtonClick() => ExitClick();
}
