/*
 * Signs the player in to the game service and forwards achievements, scores and leaderboards to
 * it. LoginGPGS starts the sign-in, and its callback sets bLogin; on success it also records the
 * login, opens the screen requested through GameManager's flags and resumes a waiting save or
 * load. Instance is set in OnCreate, so the component must be created before others use it.
 */
namespace Glintmere.Services;

/// <summary>Signs the player in to the game service, reports to it, and keeps the cloud saved game.</summary>
public sealed partial class GPGS_Manager : Component
{
    public static GPGS_Manager Instance { get; private set; } = null!;

    /// <summary>The outcome of the last sign-in; signing out clears it, though the service keeps its own session.</summary>
    public bool bLogin { get; private set; }

    static IGameService Service => Game.Services.GameService;

    /// <summary>
    /// Needs both this class's flag and the service's session. After LogoutGPGS the service may
    /// still hold a player, yet the account getters return null, while OpenSavedGame can still go
    /// ahead because it asks the service directly.
    /// </summary>
    PlayerAccount? Player => bLogin ? Service.Player : null;

    public void LoginGPGS()
    {
        if (Player is not null)
            return;

        Log.Info("GPGS Login!");
        Service.SignIn(LoginCallBackGPGS);
    }

    public void LogoutGPGS()
    {
        if (Player is null)
            return;

        Log.Info("로그 아웃!!!");
        bLogin = false;
    }

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    public void ShowLeaderBoardUI_One(string lb_id) => Service.ShowLeaderboards(lb_id);

    public void ReportProgress(string id, double value) => Service.ReportProgressLogged(id, value);

    public void IncrementAchievement(string id, int step) =>
        Service.Increment(id, step, success => Log.Info(success ? "IncrementAchieve Success" : "IncrementAchieve Fail"));

    public void ReportScore(string id, long value) => Service.ReportScoreLogged(id, value);

    public string? GetIDGPGS() => Player?.Id;

    public string? GetNameGPGS() => Player?.Name;

    public string? GetImageGPGS() => Player?.Picture;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The step only numbers the log lines: achievements pass 1 and log 1 and 2, leaderboards pass
    /// 3 and log 3 and 4. The popup is refreshed first, if it is open.
    /// </summary>
    static void OpenRequestedScreen(int logStep, Action show)
    {
        Log.Info($"m_Achivementloginchk{logStep}");
        OpenPopup.Find<Game_Center>(PopupId.GameService)?.PopUpSetting();
        show();
        Log.Info($"m_Achivementloginchk{logStep + 1}");
    }

    void LoginCallBackGPGS(bool result, string error)
    {
        var game = GameManager.Instance;
        // Set before OnSignedIn, so that Player and its getters already answer while the follow-up
        // steps run.
        bLogin = result;
        if (result)
            OnSignedIn(game);
        else
            Log.Info($"로그인 실패!!!! : {error}");

        // Requests are cleared on success and failure alike, and only after OnSignedIn has read
        // them; otherwise a later sign-in would open an old screen or repeat an old save.
        game.m_Achivementloginchk = false;
        game.m_LeadBoardloginchk = false;
        m_SaveGameChk = SaveGameType.None;
        Log.Info("m_Achivementloginchk6");
    }

    void OnSignedIn(GameManager game)
    {
        GameServiceReports.MarkSignedIn();
        // If both flags are set, achievements win and the leaderboard request is dropped when the
        // callback clears the flags.
        if (game.m_Achivementloginchk)
            OpenRequestedScreen(1, ShowAchievementsUI);
        else if (game.m_LeadBoardloginchk)
            OpenRequestedScreen(3, ShowLeaderboardUI);

        Log.Info("m_Achivementloginchk5");
        if (m_SaveGameChk != SaveGameType.None)
            OpenSavedGame(SavedGameName, m_SaveGameChk, bLogin: true, LoadingType.Circle);
    }
}
