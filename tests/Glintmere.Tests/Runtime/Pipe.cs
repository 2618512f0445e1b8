using System.Diagnostics;

namespace Glintmere.Tests;

/// <summary>
/// A named pipe in a file's place, which no program reads or writes. An open that waits for its other end is let go when the pipe is
/// disposed, and once a second after <c>mostMilliseconds</c>, so that a test that meets one fails rather than hangs.
/// </summary>
public sealed class Pipe : IDisposable
{
    private readonly Timer bound;

    public Pipe(string path, int mostMilliseconds = 10_000)
    {
        Path = path;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.Delete(path);
        Process.Start("mkfifo", path).WaitForExit();
        bound = new Timer(_ => LetGo(), null, mostMilliseconds, 1000);
    }

    public string Path { get; }

    public void Dispose()
    {
        bound.Dispose();
        LetGo();
    }

    // Opened for reading and writing at once, a pipe waits for nobody, and is the other end of any open that waits.
    private void LetGo()
    {
        try
        {
            if (new FileInfo(Path) is { Exists: true, Length: 0 })
                new FileStream(Path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }
        catch (IOException)
        {
            // It was taken away, or something else stands there now.
        }
    }
}
