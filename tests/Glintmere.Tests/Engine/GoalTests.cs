/*
 * Checks that burst pieces are taken off the first matching goal that still has a count, and that
 * the shown counts follow later.
 */
namespace Glintmere.Tests.Engine;

public class GoalTests
{
    static int[] Counts(List<MissionInfo> goals) => [.. goals.Select(goal => goal.count)];

    [Fact]
    public void Hits_go_to_the_first_open_goal_of_their_kind_and_show_when_their_icons_land()
    {
        using var game = TestGame.WithBoard("RR. / ..R", stage =>
            stage.Goal(MissionType.OrderN, MissionKind.Red, 2).AlsoGoal(MissionType.OrderN, MissionKind.Red, 50));
        var goals = MissionManager.Instance;

        // Three reds burst: two close the first goal, the third takes the second from 50 to 49.
        game.Drag((2, 1), (2, 0)).UntilBurstEnds();
        Assert.Equal([0, 49], Counts(goals.List_MsInfo_PC));
        Assert.NotEqual(Counts(goals.List_MsInfo_PC), Counts(goals.List_MsInfo_UI));

        game.AssertSound();
        Assert.Equal(0, goals.List_MsInfo_PC[0].count);
        Assert.Equal(Counts(goals.List_MsInfo_PC), Counts(goals.List_MsInfo_UI));
    }
}
