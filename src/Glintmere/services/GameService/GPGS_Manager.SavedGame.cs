/*
 * Saves the player's record to the cloud and restores it through a chain of callbacks.
 * OpenSavedGame shows the overlay and opens the named game; saving then serialises and commits the
 * record, while loading reads, parses and adopts the stored bytes. If nobody is signed in, the
 * requested operation waits in m_SaveGameChk and the sign-in callback starts it again.
 */
using System.Text;

namespace Glintmere.Services;

public sealed partial class GPGS_Manager
{
    public const string SavedGameName = "vx_sd";

    // The operation that waits for a sign-in to finish.
    SaveGameType m_SaveGameChk;

    /// <summary>What is to be done with the saved game.</summary>
    public enum SaveGameType
    {
        None = 0,
        Save = 1,
        Load = 2,
    }

    static ICloudSaves Cloud => Game.Services.CloudSaves;

    /// <summary>Saves or restores the player's record, signing in first if need be; the outcome arrives as a notice.</summary>
    public void OpenSavedGame(string filename, SaveGameType type, bool bLogin, LoadingType loading)
    {
        // This asks the service itself, not the bLogin property. Only the type is remembered: the
        // repeated call after sign-in uses SavedGameName and the Circle overlay, whatever was
        // passed here. The bLogin argument affects only the log text.
        if (Service.Player is null)
        {
            Log.Info(bLogin ? "Saving_login" : $"Saving_fail: {bLogin} {this.bLogin}");
            m_SaveGameChk = type;
            LoginGPGS();
            return;
        }

        Loading.Instance.SetShow(true, loading);
        // Only Save leads to writing; other values, None included, take the reading path.
        Cloud.Open(filename, type == SaveGameType.Save ? OnSavedGameOpenedToSave : OnSavedGameOpenedToRead);
    }

    static void HideOverlay() => Loading.Instance.SetShow(false, LoadingType.Circle);

    static void OnSavedGameOpenedToSave(SavedGame? game)
    {
        if (game is null)
        {
            HideOverlay();
            ServiceNotice.Show(TextId.SaveFailed, "1011");
            return;
        }

        var record = GameManager.Instance.m_GameData;
        // Must come before Serialize, so that the JSON holds what this call loads into the record.
        record.LoadData_Prefs(isGoogleSave: true);
        var json = DataManager.Serialize(record);
        Log.Info($"세이브{json}");
        SaveGameData(game, Encoding.UTF8.GetBytes(json), App.Clock.Local.TimeOfDay);
    }

    static void SaveGameData(SavedGame game, byte[] data, TimeSpan playedTime) =>
        Cloud.Commit(game with { PlayedTime = playedTime, Description = $"Saved game at {App.Clock.Local}" }, data, OnSavedGameWritten);

    static void OnSavedGameWritten(bool success)
    {
        HideOverlay();
        // After a shop popup the result stays silent, as with the save that follows a purchase,
        // though the overlay is still hidden.
        if (!OpenPopup.LastWasAShop)
            ServiceNotice.Show(success ? TextId.SaveDone : TextId.SaveFailed);
    }

    static void OnSavedGameOpenedToRead(SavedGame? game)
    {
        if (game is not null)
        {
            Cloud.Read(game, OnSavedGameDataRead);
            return;
        }

        HideOverlay();
        ServiceNotice.Show(TextId.LoadFailed);
    }

    static void OnSavedGameDataRead(byte[]? data)
    {
        HideOverlay();
        // Parsing comes before Adopt, so bytes that give no record end in a notice and leave the
        // current record as it was.
        if (RestoredRecord.Parse(data) is not { } record)
        {
            ServiceNotice.Show(TextId.LoadFailed, "1022");
            return;
        }

        RestoredRecord.Adopt(record);
        GameManager.Instance.GameSetting();
        RestoredRecord.Present();
    }
}
