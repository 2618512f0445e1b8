/*
 * Holds the sign-in marking and logged reporting that GPGS_Manager and GCIC_Manager share.
 * MarkSignedIn sets the login flag both in the live record and in the preferences, so the two
 * agree. The reporting extensions only log the service's answer; a failure is neither retried nor
 * returned to the caller.
 */
namespace Glintmere.Services;

/// <summary>What the wrappers of the two game services do alike.</summary>
static class GameServiceReports
{
    public static void MarkSignedIn()
    {
        Log.Info("로그인!");
        GameManager.Instance.m_GameData.LoginChk = true;
        SecurityPrefs.SetBool(StoreKey.Login, true);
    }

    public static void ReportProgressLogged(this IGameService service, string id, double percent) =>
        service.ReportProgress(id, percent, success => Log.Info(success ? "AchieveProgress Success" : "AchieveProgress Fail"));

    public static void ReportScoreLogged(this IGameService service, string id, long score) =>
        service.ReportScore(id, score, success => Log.Info($"ReportScore {(success ? "Success" : "Fail")} : {id}"));
}
