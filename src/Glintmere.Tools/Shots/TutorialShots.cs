/*
 * Lists pictures of tutorial pages, each reached by starting a stage's lesson and turning its
 * pages.
 */
namespace Glintmere.Tools;

/// <summary>One tutorial page of each kind.</summary>
public sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Page("swap", stage: 1),
        Page("goals", stage: 1, page: 1),
        Page("special_piece", stage: 4),
        Page("special_piece_made", stage: 4, page: 1),
        Page("goal_family", stage: 7),
        Page("booster", stage: 10, page: 1),
        Page("blocker", stage: 18),
        Page("gravity", stage: 31),
        new("tutorial_monster", game => BoardSession.Boot(game).StartMonsterLesson()),
    ];

    /// <summary>
    /// Pages count from zero: page 1 calls FollowPage once, and the default 0 shows the lesson as
    /// it opens.
    /// </summary>
    static Shot Page(string name, int stage, int page = 0) => new($"tutorial_{name}", game =>
    {
        var board = BoardSession.Boot(game).StartLesson(stage);
        for (int turned = 0; turned < page; turned++)
            board.FollowPage();
    });
}
