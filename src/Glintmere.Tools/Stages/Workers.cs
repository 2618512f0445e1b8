using System.Collections.Concurrent;
using System.Diagnostics;

namespace Glintmere.Tools;

/// <summary>Shares stages out among child processes, since a process runs one game at a time. A request and its answer are a line each.</summary>
static class Workers
{
    const char Failure = '!';

    /// <summary>Hands every answer to <paramref name="take"/>, one at a time, prints the failures, and returns their number.</summary>
    public static int Ask(IEnumerable<int> stages, string[] arguments, int jobs, Action<int, string> take)
    {
        ConcurrentQueue<int> waiting = new(stages);
        Lock turn = new();
        int failures = 0;
        Task.WaitAll([.. Enumerable.Range(0, Math.Min(jobs, waiting.Count)).Select(_ => Task.Factory.StartNew(Drive, TaskCreationOptions.LongRunning))]);
        return failures + waiting.Count;

        void Drive()
        {
            using var child = Start(arguments);
            for (bool alive = true; alive && waiting.TryDequeue(out int stage);)
            {
                child.StandardInput.WriteLine(stage);
                string? answer = child.StandardOutput.ReadLine();
                alive = answer != null;
                lock (turn)
                {
                    if (answer is [not Failure, ..])
                    {
                        take(stage, answer);
                        continue;
                    }
                    Console.Error.WriteLine(answer?[1..] ?? $"Stage {stage} ended its process.");
                    failures++;
                }
            }
            child.StandardInput.Close();
            child.WaitForExit();
        }
    }

    /// <summary>The child's side: answers for each stage number that comes in.</summary>
    public static int Serve(Func<int, string> answer)
    {
        while (Console.ReadLine() is { } stage)
        {
            try
            {
                Console.WriteLine(answer(int.Parse(stage)));
            }
            catch (Exception failure) when (failure is SessionException or FormatException)
            {
                Console.WriteLine(Failure + failure.Message.ReplaceLineEndings(" "));
            }
        }
        return 0;
    }

    static Process Start(string[] arguments)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Workers).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. program, .. arguments]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
