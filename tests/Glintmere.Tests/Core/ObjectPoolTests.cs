/*
 * Tests which copies an ObjectPool hands out, takes back and destroys. xUnit makes a new instance
 * for each test case, so each starts with its own session, pool and field. Most checks compare
 * identity: after a return, Take must give back the very same node.
 */
namespace Glintmere.Tests.Core;

public class ObjectPoolTests
{
    static readonly Template Puff = new("Puff", () => new BaseRestore());

    readonly GameSession game = CoreSession.Bare();
    readonly ObjectPool pool = new() { _FieldObj = new Node("Field").With(new Node("Fixture")) };

    public ObjectPoolTests() => App.Scenes.Add(new Node().With(pool, Field));

    Node Field => pool._FieldObj;

    [Fact]
    public void A_copy_is_handed_out_again_only_once_it_is_free_and_never_when_destroyed()
    {
        Node first = Take(), second = Take(), third = Take();
        pool.Restore(second);
        // A second return must not list the copy twice; a leftover entry could come up at the last
        // Take, when this node is destroyed.
        pool.Restore(second);
        Assert.Same(second, Take());
        Assert.Equal(3, Field.Children.Count(child => child is { Name: "Puff", Active: true }));

        first.Destroy();
        second.Destroy();
        pool.Restore_All();
        Assert.Same(third, Take());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_pool_is_made_once_however_many_copies_it_starts_with(int copies)
    {
        // With zero copies the pool still has to count as made, or the second call would return
        // true.
        Assert.True(pool.CreatePool(Puff, copies));
        Assert.False(pool.CreatePool(Puff, copies));
        Assert.Equal(copies, pool.IdleCount);
    }

    [Fact]
    public void A_return_scheduled_in_one_use_does_not_end_the_next()
    {
        var puff = pool.GetObject<BaseRestore>(Puff, Field);
        puff.SetRestoreTime(1);
        pool.Restore_All();
        Assert.Same(puff.Node, Take());

        // The wait outlasts the one second scheduled in the first use, so a surviving timer would
        // have switched the node off.
        game.Wait(1.5f);
        Assert.True(puff.Node.Active);

        puff.SetRestoreTime(1);
        game.Wait(1.1f);
        Assert.False(puff.Node.Active);
    }

    [Fact]
    public void Clearing_destroys_the_idle_copies_and_keeps_those_on_the_field_and_in_its_cells()
    {
        // The cell's own child bears the pool's name without coming from it, and must stay active
        // through Restore_All.
        var cell = new Node("Board").With(new Node("Puff"));
        Field.With(cell);
        Node onField = Take(), inCell = pool.GetObject(Puff, cell), idle = Take();
        pool.Restore(idle);

        pool.ObjectPoolClear();
        pool.Restore_All();

        Assert.True(idle.IsDestroyed);
        Assert.True(cell.Active && cell.Children[0].Active && Field.Children[0].Active);
        Assert.Equal([inCell, onField], [Take(), Take()]);
    }

    [Fact]
    public void A_copy_in_use_outside_the_field_is_still_the_pools_after_a_clearing()
    {
        // This parent is a separate root, so a pool that looked for its copies only under the
        // field would lose this one.
        var onHud = pool.GetObject(Puff, App.Scenes.Add(new Node("Hud")));

        pool.ObjectPoolClear();
        pool.Restore_All();

        Assert.Same(onHud, Take());
    }

    Node Take() => pool.GetObject(Puff, Field);
}
