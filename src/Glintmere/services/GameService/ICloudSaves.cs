namespace Glintmere.Services;

/// <summary>The game service's store of saved games.</summary>
public interface ICloudSaves
{
    /// <summary>Opens a saved game, new if need be, taking the unmerged version on a conflict; answers null on failure.</summary>
    void Open(string name, Action<SavedGame?> done);

    void Commit(SavedGame game, byte[] data, Action<bool> done);

    /// <summary>Answers with no bytes for a game that was never written, and with null on failure.</summary>
    void Read(SavedGame game, Action<byte[]?> done);
}

/// <summary>An opened saved game and what the service shows of it.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);
