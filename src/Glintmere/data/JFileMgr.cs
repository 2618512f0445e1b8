namespace Glintmere.Data;

/// <summary>Whole text files in the makers' working folder, as UTF-8 behind a byte-order mark.</summary>
public static class JFileMgr
{
    const char ByteOrderMark = '\uFEFF';

    /// <summary>Makes the file's folder when it is missing.</summary>
    public static void File_Create_String(string path, string text) => App.Workspace.Write(Portable(path), ByteOrderMark + text);

    /// <summary>Null when there is no such file.</summary>
    public static string? File_Read_String(string path) => App.Workspace.Read(Portable(path))?.TrimStart(ByteOrderMark);

    static string Portable(string path) => path.Replace('\\', '/');
}
