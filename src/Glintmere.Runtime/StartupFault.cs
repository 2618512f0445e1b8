namespace Glintmere.Runtime;

/// <summary>What kind of reason ended a start, so that the player can read it in their own language; the values fill its gaps.</summary>
public enum StartupFault
{
    /// <summary>One that only the English message gives.</summary>
    Other,
    UnknownOption,
    NeedsValue,
    RunsBackwards,
    NotANumber,
    NotASize,
    NotALetter,
    AlreadyRunning,
    SettingsNotJson,
    SettingsNotAnObject,
    SettingsUnreadable,
    NoOpenGl,
    NoDisplay,
    DamagedFile,

    /// <summary>Something that is not a file, such as a named pipe, stands where the game keeps one of its own.</summary>
    NotAFile,
}
