namespace Glintmere.Meta;

/// <summary>Asks whether to end the app.</summary>
public sealed class GameQuitPop : BackClickPop, IPopupContent
{
    public Label title = null!;
    public Label info = null!;
    public Label quit = null!;
    public Label keepgame = null!;
    public NativeAD? _NativeAD;

    public void Init()
    {
        SecurityPrefs.Save();
        title.Text = TextId.Of(TextId.QuitTitle);
        info.Text = TextId.Of(TextId.QuitQuestion);
        quit.Text = TextId.Of(TextId.Quit);
        keepgame.Text = TextId.Of(TextId.KeepPlaying);
        BannerAd.Show(false);
        _NativeAD?.Init(AdMob_Manager.NativePanelType.GameQuit, true);
    }

    public void GameQuit()
    {
        SecurityPrefs.Save();
        Native_Brige.Application_Quit();
    }

    public void KeepPlay() => Node.Get<Parent_Pop>()!.MoveToBottom();

    public void moregameclick()
    {
        WorldMapUI.instance.isMediumAds = true;
        WorldMapUI.instance.MoreGameClick();
    }

    public override void BackButtonClick() => KeepPlay();
}
