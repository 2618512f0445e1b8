using Glintmere.LocalServices;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glintmere.Desktop;

/// <summary>Compiles the game's code on another thread while the intro plays, so that no popup or effect stalls when it first shows.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void AfterFirstFrame(AppWindow window)
    {
        window.FrameDrawn += Begin;

        void Begin()
        {
            window.FrameDrawn -= Begin;
            // The simulated services and this host run in the first popups too: saving a result reports to the services.
            Task.Run(() => Compile(typeof(App).Assembly, typeof(Game).Assembly, typeof(SimulatedServices).Assembly, typeof(WarmUp).Assembly));
        }
    }

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.MethodImplementationFlags == MethodImplAttributes.IL);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
