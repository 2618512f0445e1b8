namespace Glintmere.Tools;

/// <summary>Short cuts along the road of a stage, for the pictures and tests that are about its popups rather than its board.</summary>
public static class Road
{
    const float OpeningSeconds = 0.6f;

    /// <summary>The folder of a player who has cleared that many stages with one star each.</summary>
    public static IFolder ProfileAfter(int cleared, Action? store = null, string locale = "en-US")
    {
        var game = new GameSession(new() { Locale = locale }).Loaded();
        for (int stage = 1; stage <= cleared; stage++)
            GameManager.Instance.m_GameData.SSD_Save(stage, new SSD { BestStartCnt = 1, BestScore = 1 });
        SecurityPrefs.SetInt(StoreKey.CurrentStage, cleared);
        SecurityPrefs.SetInt(StoreKey.MyStar, cleared);
        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, false);
        store?.Invoke();
        SecurityPrefs.Save();
        return game.Profile;
    }

    extension(GameSession game)
    {
        public GameSession Loaded() => game.Step().Until(() => !GameManager.Instance.loading);

        /// <summary>Steps until the popup is in front and has finished opening.</summary>
        public GameSession UntilPopup(int id) =>
            game.Step().Until(() => Popup_Manager.INSTANCE.Top == id && Popup_Manager.INSTANCE.IsShowing(id), 90).Wait(OpeningSeconds);

        public GameSession UntilMap() =>
            game.Until(() => GameManager.Instance.GetGameState() == GAMESTATE.WorldMap && GameManager.Instance.m_isTouch).Wait(1);

        /// <summary>Dismisses the goals and any tutorial, and steps until the board waits for a move.</summary>
        public GameSession BeginPlay()
        {
            game.UntilPopup(PopupId.Goals).Click(nameof(MissionPop.Click_MissionPop)).Until(() => MatchManager.Instance.AcceptsInput);
            while (TutorialManager.Instance.isTutorial)
                game.Press(Key.Escape).Until(() => !TutorialManager.Instance.isTutorial);
            return game;
        }

        /// <summary>Ends the play as cleared, with the least score that earns the stars.</summary>
        public GameSession Win(int stars)
        {
            var match = MatchManager.Instance;
            match.GameScore = (int)new[] { match.m_CSD.scoreStar1, match.m_CSD.scoreStar2, match.m_CSD.scoreStar3 }[stars - 1];
            match.SetMatchState(MatchState.GameClear);
            return game;
        }

        public GameSession Lose(FailType reason = FailType.Limit_Move)
        {
            MissionManager.Instance.m_FailType = reason;
            MatchManager.Instance.SetMatchState(MatchState.GameFail);
            return game.UntilPopup(reason == FailType.ShufflingOver ? PopupId.GameOver : PopupId.Continue);
        }
    }
}
