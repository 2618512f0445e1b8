using System.Diagnostics;

namespace Glintmere.Tests.Tools;

public sealed class SaveWatchTests
{
    /// <summary>
    /// On a disk that has not yet put a save in place, the watch tells the save as handed over but not written, and a kill may
    /// find the state before it, until half a second after it was handed over; once the disk answers, only the save itself.
    /// </summary>
    [Fact]
    public void A_save_on_its_way_to_the_disk_may_be_missed_by_a_kill_only_for_a_moment()
    {
        using var disk = new HeldDisk();
        var (game, watch, before) = (disk.Game, disk.Watch, disk.Before);

        disk.Hold();
        SecurityPrefs.SetInt(StoreKey.MyGold, before.Gold + 1234);
        App.Store.Save();
        game.Step();
        var (old, handed) = (watch.Moments[0], watch.Moments[^1]);
        Assert.Equal((before, true), (old.Held, old.Ended));
        Assert.Equal((before.Gold + 1234, false), (handed.Held.Gold, handed.Ended));
        long at = handed.HandedAt!.Value, second = Stopwatch.Frequency;
        Assert.Equal([before, handed.Held], KillsCommand.Allowed(watch.Moments, closes: false, at + second / 4));
        Assert.Equal([handed.Held], KillsCommand.Allowed(watch.Moments, closes: false, at + second));
        Assert.Equal([handed.Held], KillsCommand.Allowed(watch.Moments, closes: true, at));

        disk.LetGo();
        game.Step();
        Assert.Equal([new Disked(handed.Held, at, Ended: true)], watch.Moments);
    }

    /// <summary>
    /// A change that falls due while a save is still on its way is handed over only once that one has landed, so a kill may miss
    /// it for twice as long; past that, neither it nor the save before it may be missing.
    /// </summary>
    [Fact]
    public void A_change_due_behind_a_save_on_its_way_may_be_missed_by_a_kill_only_until_both_should_have_landed()
    {
        using var disk = new HeldDisk();
        var (game, watch, before) = (disk.Game, disk.Watch, disk.Before);

        disk.Hold();
        SecurityPrefs.SetInt(StoreKey.MyGold, before.Gold + 1);
        App.Store.Save();
        game.Step();
        SecurityPrefs.SetInt(StoreKey.MyGold, before.Gold + 2);
        game.Wait(2.5f);
        var (first, behind) = (watch.Moments[^2], watch.Moments[^1]);
        Assert.Equal((before.Gold + 1, before.Gold + 2, (long?)null), (first.Held.Gold, behind.Held.Gold, behind.HandedAt));
        long at = first.HandedAt!.Value, second = Stopwatch.Frequency;
        Assert.Equal([before, first.Held, behind.Held], KillsCommand.Allowed(watch.Moments, closes: false, at + second / 4));
        Assert.Equal([first.Held, behind.Held], KillsCommand.Allowed(watch.Moments, closes: false, at + second * 3 / 4));
        Assert.Equal([behind.Held], KillsCommand.Allowed(watch.Moments, closes: false, at + second * 5 / 4));

        disk.LetGo();
        game.Step();
        Assert.NotNull(watch.Moments[^1].HandedAt);
        App.Disk.Settle();
        game.Step();
        Assert.Equal([behind.Held], watch.Moments.Select(moment => moment.Held));
        Assert.Null(watch.Fault);
    }

    /// <summary>
    /// A game that saves in the background onto a disk that puts no file in place while it is held, watched from a moment when
    /// all that it holds is written.
    /// </summary>
    private sealed class HeldDisk : IDisposable
    {
        private readonly TemporaryProfile profile = new();
        private readonly ManualResetEventSlim gate = new(initialState: true);

        public HeldDisk()
        {
            var folder = new DiskFolder(profile.Path, (temporary, target) =>
            {
                gate.Wait();
                File.Move(temporary, target, overwrite: true);
            });
            Game = new GameSession(new() { Profile = folder, SavesInBackground = true }).Loaded();
            App.Store.Save();
            App.Store.Settle();
            Watch = new SaveWatch(Game);
            Before = Possessions.Stored();
        }

        public GameSession Game { get; }

        public SaveWatch Watch { get; }

        /// <summary>What the player held when the watch began.</summary>
        public Possessions Before { get; }

        public void Hold() => gate.Reset();

        /// <summary>Lets the disk put its files in place, and waits until it has answered all that was handed to it.</summary>
        public void LetGo()
        {
            gate.Set();
            App.Disk.Settle();
        }

        public void Dispose()
        {
            LetGo();
            Watch.Dispose();
            gate.Dispose();
            profile.Dispose();
        }
    }
}
