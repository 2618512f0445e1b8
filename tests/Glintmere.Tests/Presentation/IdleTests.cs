/*
 * Measures that a map or a stage left alone allocates no managed memory over 30 seconds of game
 * time.
 */
using Glintmere.Tests.Popups;

namespace Glintmere.Tests.Presentation;

public class IdleTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(70)]
    [InlineData(170)]
    [InlineData(260)]
    public void The_moving_map_allocates_nothing_while_it_is_left_alone(int cleared) =>
        Assert.Equal(0, BytesInHalfAMinute(Player.OnMap(cleared)));

    [Fact]
    public void A_waiting_stage_with_its_hint_and_its_rocking_gift_allocates_nothing()
    {
        using var game = TestGame.WithBoard("RR.R");
        game.Drag((3, 0), (2, 0)).UntilRest();
        Assert.Equal(0, BytesInHalfAMinute(game.Session));
    }

    static long BytesInHalfAMinute(GameSession game)
    {
        // Lists and particle buffers first have to grow to their working size.
        game.Wait(120);
        // This counter covers the current thread only, so the session has to be stepped on the
        // thread that reads it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(30);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
