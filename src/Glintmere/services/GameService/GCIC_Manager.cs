namespace Glintmere.Services;

/// <summary>The counterpart of <see cref="GPGS_Manager"/> for the other mobile platform, which keeps no saved game.</summary>
public sealed class GCIC_Manager : Component
{
    /// <summary>What is to be done with the saved game.</summary>
    public enum SaveGameType
    {
        None = 0,
        Save = 1,
        Load = 2,
    }

    public static GCIC_Manager Instance { get; private set; } = null!;

    static IGameService Service => Game.Services.SecondGameService;

    public bool isLogin() => Service.Player is not null;

    public void LoginGC()
    {
        if (!isLogin())
            Service.SignIn((result, _) => LoginCallBackGPGS(result));
    }

    public void LoginCallBackGPGS(bool result)
    {
        if (!result && !isLogin())
        {
            Log.Info("로그인 실패!!!!");
            return;
        }

        GameServiceReports.MarkSignedIn();
        if (GameManager.Instance.m_Achivementloginchk)
            ShowAchievementsUI();
    }

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    public void ReportProgress(string id, double value) => Service.ReportProgressLogged(id, value);

    public void ReportScore(string id, long value) => Service.ReportScoreLogged(id, value);

    /// <summary>Only flashes the overlay: nothing is read or written.</summary>
    public void OpenSavedGame(SaveGameType type, LoadingType loading)
    {
        if (OpenPopup.LastWasAShop)
            return;

        Loading.Instance.SetShow(true, LoadingType.Icon);
        CallAfter(0.4f, () => Loading.Instance.SetShow(false, LoadingType.Icon));
    }

    protected override void OnCreate() => Instance = this;
}
