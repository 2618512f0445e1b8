namespace Glintmere.Meta;

/// <summary>Asks whether to end the app, and says whether the progress is on the disk, for as long as it is open.</summary>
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
        info.Text = Question();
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

    // The save asked for on opening lands, or fails, a step or more later.
    protected override void OnUpdate()
    {
        if (Question() is var question && info.Text != question)
            info.Text = question;
    }

    static string Question() => TextId.Of(App.Store.SaveFailure is null ? TextId.QuitQuestion : TextId.QuitQuestionUnsaved);
}
