namespace Glintmere.Tests.Popups;

/// <summary>The ways into the game that the popup tests start from, and what they read of it.</summary>
static class Player
{
    public static Popup_Manager Layer => Popup_Manager.INSTANCE;

    public static GameData Saved => GameManager.Instance.m_GameData;

    public static MatchManager Match => MatchManager.Instance;

    public static StageItemManager Stages => StageItemManager.Instance;

    public static GameResultPop Result => Layer.Get<GameResultPop>(PopupId.Result);

    public static int Price(int row) => TableDataManager.Instance.m_buyprice[row].buyprice;

    public static GameSession OnMap(int cleared, Action? store = null, bool videos = true) => new GameSession(new()
    {
        Profile = Road.ProfileAfter(cleared, store),
        Configure = settings => settings.Set("Simulation.Ads.Video", videos ? "ok" : "fail"),
    }).Loaded().UntilMap();

    /// <summary>Starts a stage as a tap on its button does. Its board is the first stage's, whatever its number.</summary>
    public static GameSession Enter(this GameSession game, int stage)
    {
        Stages.OnClickStageItem(Stages.StageDataList[0]);
        game.UntilPopup(PopupId.Goals);
        (Match.m_StageIndex, Stages.nowplaystage, Stages.nextplaychk) = (stage, stage - 1, stage == Stages.TotalnowStage + 1);
        return game.BeginPlay();
    }

    public static GameSession WatchVideo(this GameSession game) =>
        game.Until(() => AdManager.Instance.IsAdPlaying).Until(() => !AdManager.Instance.IsAdPlaying).Wait(1);

    /// <summary>
    /// Leaves the app and comes back while the move just made still runs, which opens the pause popup over the moving board. A held
    /// turn stays open until the board is released, so that the move ends behind the popup after a press on it.
    /// </summary>
    public static GameSession ReturnDuringTheMove(this GameSession game, bool holdTurn = false)
    {
        game.Until(() => Match.IsBoardBusy);
        App.SetPaused(true);
        App.SetPaused(false);
        if (holdTurn)
        {
            Match.HoldBoard();
            game.Wait(3);
        }
        return game;
    }

    public static Vector2 PlaceOf(string button) => GameSession.Reachable(button)!.ScreenCentre;

    public static GameSession Relaunch(this GameSession game) => new GameSession(new() { Profile = game.Profile }).Loaded();

    public static GameSession UntilNoPopup(this GameSession game) => game.Until(() => Layer.Top < 0, 5);
}
