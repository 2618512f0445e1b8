using System.Runtime;
using System.Runtime.InteropServices;
using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class WarmUpTests
{
    private enum Hue
    {
        Red,
        Green,
    }

    [Fact]
    public void Warmed_code_compiles_nothing_when_it_first_runs()
    {
        WarmUp.Compile([typeof(Sample), typeof(Hue), .. typeof(Sample).GetNestedTypes(System.Reflection.BindingFlags.NonPublic)]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int total = Sample.Total();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(6 + 4 + 2 + 1 + 1, total);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void A_native_library_that_this_system_lacks_is_left_for_its_first_call()
    {
        // As the C library's calls, which only Linux has, are on Windows and macOS.
        WarmUp.Compile([typeof(ElsewhereOnly)]);
    }

    private static class ElsewhereOnly
    {
        [DllImport("glintmere-no-such-library")]
        internal static extern int Missing(int value);
    }

    /// <summary>A coroutine, which the game's effects are made of, and a list of an enum, which the library compiles for each enum.</summary>
    private static class Sample
    {
        public static int Total()
        {
            int total = 0;
            foreach (int step in Countdown(3))
                total += step;

            var hues = new List<Hue>(capacity: 2) { Hue.Red };
            hues.Add(Hue.Green);
            return total + (int)hues[^1] + hues.Count - 1;
        }

        private static IEnumerable<int> Countdown(int from)
        {
            for (int step = from; step > 0; step--)
                yield return step * 2;
        }
    }
}
