/*
 * ButtonClick closes the popup, hides the map's share icon and stores the mark before it calls
 * ShareLink, so the mark does not depend on how the sharing ends. Leaving by ExitClick or the back
 * button stores nothing and keeps the icon.
 */
namespace Glintmere.Meta;

/// <summary>The map's one-time offer to share the game.</summary>
public sealed class SharePop : BackClickPop, IPopupContent
{
    public Label notice_txt = null!;
    public Label title_txt = null!;

    public void Init() => (title_txt.Text, notice_txt.Text) = (TextId.Of(TextId.Notice), TextId.Of(TextId.ShareRequest));

    public void ButtonClick()
    {
        ExitClick();
        WorldMapUI.instance.Share_icon.Active = false;
        SecurityPrefs.SetBool(StoreKey.Shared, GameManager.Instance.m_GameData.sharechk = true);
        FaceBook_Manager.Instance.ShareLink();
    }

    public void ExitClick() => Node.Get<Parent_Pop>()!.ComeBackGame();

    public override void BackButtonClick() => ExitClick();
}
