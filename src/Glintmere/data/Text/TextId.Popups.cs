/*
 * Numbers the rows of the text table that popups and save messages use, and turns a row into
 * words. Of(row) asks TableDataManager for the text at the time of the call, so a string that is
 * kept does not follow a later change of language. Of(row, value) goes through it and then fills
 * in {0}; where the row has no {0}, the value is simply dropped. A constant must agree with its
 * row in the table, for the compiler cannot check it.
 */
namespace Glintmere.Data;

public static partial class TextId
{
    public const int QuitTitle = 35;
    public const int QuitQuestion = 36;
    public const int Quit = 37;
    public const int KeepPlaying = 38;
    public const int StageFailed = 40;
    public const int TryAgain = 41;
    public const int Goals = 42;
    public const int GoalsHint = 43;
    public const int OutOfMoves = 44;
    public const int GiveUp = 45;
    public const int SoClose = 46;
    public const int TimeBombWentOff = 47;
    public const int Paused = 54;
    public const int Resume = 55;
    public const int Continue = 58;
    public const int Notice = 190;
    public const int Retry = 204;
    public const int Score = 402;
    public const int Stage = 403;
    public const int Ok = 650;
    public const int NoThanks = 651;
    public const int PlayGoals = 652;
    public const int ThreeMoreMoves = 653;
    public const int ForFree = 654;
    public const int StageCleared = 655;
    public const int NextStage = 656;
    public const int NewBest = 657;
    public const int OtherGames = 658;
    public const int WatchVideo = 659;
    public const int SurpriseBox = 660;
    public const int StageUnreadable = 1150;

    // What becomes of the player's progress on disk
    public const int CannotSave = 1170;
    public const int CannotSaveDenied = 1171;
    public const int CannotSaveFull = 1172;
    public const int CannotSaveNotAFolder = 1173;
    public const int CannotSaveIsAFolder = 1174;
    public const int ProgressUnreadable = 1175;
    public const int PurchaseNotRecorded = 1176;
    public const int CannotSaveInUse = 1177;
    /// <summary>
    /// Rows 1178 to 1190 and 1195 belong to the startup messages of this same class, so the save
    /// messages go on at 1196 instead of following 1177.
    /// </summary>
    public const int CannotSaveNotAFile = 1196;
    public const int CannotSaveStalled = 1197;
    public const int QuitQuestionUnsaved = 1210;
    public const int CannotSaveLocked = 1211;
    public const int SavedAgain = 1212;

    /// <summary>The row's text in the display language.</summary>
    public static string Of(int row) => TableDataManager.Instance.GetLocalizeText(row);

    /// <summary>The row's text with the value in place of its {0}. A stray brace in a translation does no harm.</summary>
    public static string Of(int row, object value) => Of(row).Replace("{0}", $"{value}");
}
