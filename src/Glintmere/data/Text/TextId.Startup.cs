namespace Glintmere.Data;

// Why a start could not go on, in the box and on the terminal; the log keeps the English.
public static partial class TextId
{
    public const int UnknownOption = 1178;
    public const int NeedsValue = 1179;
    public const int RunsBackwards = 1180;
    public const int NotANumber = 1181;
    public const int NotASize = 1182;
    public const int NotALetter = 1183;
    public const int AlreadyRunning = 1184;
    public const int SettingsNotJson = 1185;
    public const int SettingsNotAnObject = 1186;
    public const int SettingsUnreadable = 1187;
    public const int NoOpenGl = 1188;
    public const int NoDisplay = 1189;
    public const int DamagedFile = 1190;
    public const int NotAFile = 1195;
}
