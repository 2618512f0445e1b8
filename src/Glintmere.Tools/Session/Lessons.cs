namespace Glintmere.Tools;

/// <summary>Opens a stage's tutorial and does what its pages ask for.</summary>
public static class Lessons
{
    const float SlideSeconds = 0.3f;

    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Where on the screen the open page wants a tap, or the two ends of its swap.</summary>
    public static Vector2[] Gesture => Tutorial.TouchPoints.Count == 0
        ? [Tutorial.Btn_Next.ScreenCentre]
        : [.. Tutorial.TouchPoints.Select(OnScreen)];

    public static Vector2 OnScreen(Vector2 overlayPoint) =>
        GameManager.Instance.UICamera.WorldToScreen(Tutorial.Root.LocalToWorld(new Vector3(overlayPoint, 0)));

    extension(BoardSession board)
    {
        /// <summary>Starts the shipped stage, or another under its number, and steps until its first page is up.</summary>
        public BoardSession StartLesson(int number, int seed = 1, Stage? stage = null)
        {
            stage ??= DataManager.LoadStage(number) ?? throw new SessionException($"There is no stage {number}.");
            board.Start(stage, number, seed);
            BoardSession.Match.m_DataSet = 0;
            return board.UntilRest().UntilPage();
        }

        /// <summary>A stage with the monster's page, which has just opened on the monster at (2, 5).</summary>
        public BoardSession StartMonsterLesson()
        {
            board.StartLesson(JellyMon.TutorialStage, stage: StageSketch.Blank().Put(2, 5, ItemType.JellyMon, ColorType.PURPLE));
            ((JellyMon)BoardSession.Match.GetBoard(2, 5)!.m_Item!).CopyJellyMon(JellyMon.MaxEatCnt);
            board.Game.Until(() => Tutorial.isTutorial);
            return board.UntilPage();
        }

        /// <summary>Does what the page asks for, and steps until the next one is up or the tutorial is over.</summary>
        public BoardSession FollowPage()
        {
            var page = Tutorial.CurrentInfo;
            board.Game.Drag(Gesture[0], Gesture[^1]).Until(() => Tutorial.CurrentInfo != page, BoardSession.LongestTurn);
            return board.UntilPage();
        }

        BoardSession UntilPage()
        {
            board.Game.Wait(SlideSeconds);
            return board;
        }
    }
}
