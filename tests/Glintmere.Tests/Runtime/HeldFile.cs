namespace Glintmere.Tests;

/// <summary>A folder on disk in which another program holds one file open, as a backup, sync or virus scan does on Windows.</summary>
public static class HeldFile
{
    /// <summary>
    /// Each rename onto <paramref name="file"/> is refused with Windows' sharing violation while <paramref name="isHeld"/> says so;
    /// it is asked once for each such rename.
    /// </summary>
    public static DiskFolder In(string directory, string file, Func<bool> isHeld)
    {
        string held = Path.GetFullPath(Path.Join(directory, file));
        return new DiskFolder(directory, (temporary, target) =>
        {
            if (target == held && isHeld())
                throw new IOException("The process cannot access the file because it is being used by another process.", unchecked((int)0x80070020));
            File.Move(temporary, target, overwrite: true);
        });
    }

    /// <summary>The same, holding <see cref="KeyValueStore.FileName"/>, with the files of <paramref name="profile"/> copied in first.</summary>
    public static DiskFolder Holding(this TemporaryProfile disk, IFolder profile, Func<bool> isHeld)
    {
        var copy = In(disk.Path, KeyValueStore.FileName, isHeld);
        foreach (string path in profile.List(""))
            copy.WriteBytes(path, profile.ReadBytes(path)!);
        return copy;
    }
}
