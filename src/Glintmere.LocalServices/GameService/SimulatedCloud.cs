namespace Glintmere.LocalServices;

/// <summary>Keeps each saved game in one file that holds its bytes and nothing else; the metadata goes to the journal.</summary>
sealed class SimulatedCloud(Journal journal) : Simulation("Cloud", journal), ICloudSaves
{
    public void Open(string name, Action<SavedGame?> done)
    {
        Record("open", name);
        Later(() => done(Fails("Open") ? null : new SavedGame(name, TimeSpan.Zero, "")));
    }

    public void Commit(SavedGame game, byte[] data, Action<bool> done)
    {
        Record("commit", game);
        Later(() => done(Attempt("Write", () => App.Profile.WriteBytes(PathOf(game), data))));
    }

    public void Read(SavedGame game, Action<byte[]?> done)
    {
        Record("read", game.Name);
        Later(() =>
        {
            byte[]? data = null;
            Attempt("Read", () => data = App.Profile.ReadBytes(PathOf(game), IFolder.PlayerFileLimit) ?? []);
            done(data);
        });
    }

    static string PathOf(SavedGame game) => $"services/cloud/{Uri.EscapeDataString(game.Name)}.json";

    bool Attempt(string call, Action access)
    {
        if (Fails(call))
            return false;

        try
        {
            access();
            if (call == "Write")
                ForgetFailures();
            return true;
        }
        catch (IOException error)
        {
            LogOnce($"The simulated cloud failed: {error.Message}");
            return false;
        }
    }
}
