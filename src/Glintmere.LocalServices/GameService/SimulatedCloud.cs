namespace Glintmere.LocalServices;

/// <summary>Keeps each saved game in one file that holds its bytes and nothing else; the metadata goes to the journal.</summary>
sealed class SimulatedCloud(Journal journal) : Simulation("Cloud", journal), ICloudSaves
{
    public void Open(string name, Action<SavedGame?> done)
    {
        Record("open", name);
        Later(() => done(Fails("Open") ? null : new SavedGame(name, TimeSpan.Zero, "")));
    }

    /// <summary>The file is written as the disk allows, without the step waiting for it.</summary>
    public void Commit(SavedGame game, byte[] data, Action<bool> done)
    {
        Record("commit", game);
        var (folder, path) = (App.Profile, PathOf(game));
        Later(() =>
        {
            if (Fails("Write"))
            {
                done(false);
                return;
            }

            App.Disk.Run(folder.PathOf(path), () => DiskQueue.FailureOf(() => folder.WriteBytes(path, data)), failure =>
            {
                bool written = Succeeded(failure);
                if (written)
                    ForgetFailures();
                done(written);
            });
        });
    }

    /// <summary>The file is read after the writes handed to the disk before, so that a commit just made is read back.</summary>
    public void Read(SavedGame game, Action<byte[]?> done)
    {
        Record("read", game.Name);
        var (folder, path) = (App.Profile, PathOf(game));
        Later(() =>
        {
            if (Fails("Read"))
            {
                done(null);
                return;
            }

            byte[]? data = null;
            App.Disk.Run(folder.PathOf(path), () => DiskQueue.FailureOf(() => data = folder.ReadBytes(path, IFolder.PlayerFileLimit) ?? []),
                failure => done(Succeeded(failure) ? data : null));
        });
    }

    static string PathOf(SavedGame game) => $"services/cloud/{Uri.EscapeDataString(game.Name)}.json";

    bool Succeeded(IOException? failure)
    {
        if (failure is not null)
            LogOnce($"The simulated cloud failed: {failure.Message}");
        return failure is null;
    }
}
