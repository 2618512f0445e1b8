namespace Glintmere.Runtime;

/// <summary>Why a file could not be written, in the terms that a player can act on.</summary>
public enum WriteFault
{
    Other,

    /// <summary>The folder may not be written to.</summary>
    Denied,

    /// <summary>The folder takes new files, but the file itself may not be replaced.</summary>
    Locked,

    /// <summary>The disk or the player's quota is full.</summary>
    Full,

    /// <summary>A file stands where the folder should be.</summary>
    NotAFolder,

    /// <summary>A folder stands where the file should be.</summary>
    IsAFolder,

    /// <summary>Another program holds the file open, and kept it so through every try.</summary>
    InUse,

    /// <summary>Something that is not a file, such as a named pipe, stands where the file should be.</summary>
    NotAFile,

    /// <summary>A write has not ended for seconds: the disk does not answer, and the writes after it wait.</summary>
    Stalled,
}
