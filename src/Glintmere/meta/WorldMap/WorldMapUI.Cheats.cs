namespace Glintmere.Meta;

// The development panel.
public sealed partial class WorldMapUI
{
    const int CheatGold = 10_000;
    const int CheatScore = 9999;
    const int CheatStars = 3;

    public Node UI_cheat = null!;
    public TextField ui_input_stage_num = null!;
    public TextField ui_input_frame = null!;

    public void showUICheat(bool isShow) => UI_cheat.Active = isShow && Game.isCheatModeOn;

    /// <summary>Replaces the player's data by a run that has reached the typed stage, and quits.</summary>
    public void cheatClearStage()
    {
        if (!int.TryParse(ui_input_stage_num.Text, out int reached) || reached <= 1)
            return;

        int cleared = Math.Min(reached - 1, Stages.MaxStage);
        SecurityPrefs.DeleteAll();

        // A run that has got this far has played before, so the next launch opens on the map.
        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, false);
        SecurityPrefs.SetInt(StoreKey.CurrentStage, cleared);
        SecurityPrefs.SetInt(StoreKey.MyGold, Player.MyGold = CheatGold);
        for (int stage = 1; stage <= cleared; stage++)
        {
            var record = Player.SSD_GetData(stage);
            (record.BestScore, record.BestStartCnt) = (CheatScore, CheatStars);
            Player.SetBestStarCount(stage, CheatStars, isGoogleLoad: false);
            Player.SSD_Save(stage, record);
        }

        App.Quit();
    }

    public void frameChange()
    {
        if (float.TryParse(ui_input_frame.Text, out float scale) && float.IsFinite(scale) && scale >= 0)
            App.Clock.TimeScale = scale;
    }

    public static void ShowMeddiationSuite() => AdMob_Manager.Instance.ShowMeddiationSuite();

    public static void TestCrash() => throw new InvalidOperationException("A test crash from the development panel.");
}
