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
        using var profile = new TemporaryProfile();
        using var gate = new ManualResetEventSlim(initialState: true);
        var folder = new DiskFolder(profile.Path, (temporary, target) =>
        {
            gate.Wait();
            File.Move(temporary, target, overwrite: true);
        });
        var game = new GameSession(new() { Profile = folder, SavesInBackground = true }).Loaded();
        try
        {
            App.Store.Save();
            App.Store.Settle();
            using var watch = new SaveWatch(game);
            var before = Possessions.Stored();

            gate.Reset();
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

            gate.Set();
            App.Disk.Settle();
            game.Step();
            Assert.Equal([new Disked(handed.Held, at, Ended: true)], watch.Moments);
        }
        finally
        {
            gate.Set();
            App.Disk.Settle();
        }
    }
}
