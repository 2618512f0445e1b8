namespace Glintmere.Meta;

/// <summary>Opens the game service's leaderboards and achievements, signing in first when needed, and signs out.</summary>
public sealed class Game_Center : BackClickPop, IPopupContent
{
    /// <summary>What shows while the player is signed in.</summary>
    public Node Sign_in = null!;

    /// <summary>What shows while the player is signed out.</summary>
    public Node Sign_out = null!;

    static GameManager Game => GameManager.Instance;

    static GPGS_Manager Service => GPGS_Manager.Instance;

    static bool IsSignedIn => Game.m_GameData.LoginChk;

    public static void GoToLeaderBoard()
    {
        Log.Info(IsSignedIn ? "Logined! Show Board" : "Not Login");
        if (IsSignedIn)
            Service.ShowLeaderboardUI();
        else
            SignInFor(out Game.m_LeadBoardloginchk);
    }

    public static void GotoAhievement()
    {
        Log.Info(IsSignedIn ? "Logined! Show ahievement" : "Not Login");
        if (IsSignedIn)
            Service.ShowAchievementsUI();
        else
            SignInFor(out Game.m_Achivementloginchk);
    }

    public void Init() => PopUpSetting();

    public void PopUpSetting() => (Sign_in.Active, Sign_out.Active) = (IsSignedIn, !IsSignedIn);

    public void logout()
    {
        SecurityPrefs.SetBool(StoreKey.Login, Game.m_GameData.LoginChk = false);
        Service.LogoutGPGS();
        PopUpSetting();
    }

    public override void BackButtonClick() => Node.Get<Parent_Pop>()!.MoveToBottom();

    static void SignInFor(out bool screenToOpen)
    {
        screenToOpen = true;
        Service.LoginGPGS();
    }
}
