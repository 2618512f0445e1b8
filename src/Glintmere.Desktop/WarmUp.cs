using Glintmere.LocalServices;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Glintmere.Desktop;

/// <summary>
/// Compiles the game's code on another thread while the intro plays, so that no popup or effect stalls when it first shows: every
/// method of the game, and the library's generic code that those methods reach with value types, which the library cannot have
/// compiled beforehand.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // How deep the calls into the library's generic code are followed: only those that the game makes itself. Deeper ones are
    // fewer, and mostly run long after the start; following them cost more memory than it saved and ended the walk after the intro.
    private const int LibraryDepth = 1;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    internal static void AfterFirstFrame(AppWindow window)
    {
        window.FrameDrawn += Begin;

        void Begin()
        {
            window.FrameDrawn -= Begin;
            Task.Run(() =>
            {
                try
                {
                    // The simulated services and this host run in the first popups too: saving a result reports to the services.
                    Compile([typeof(App).Assembly, typeof(Game).Assembly, typeof(SimulatedServices).Assembly, typeof(WarmUp).Assembly]);
                    SimulatedServices.PrepareFormats();
                }
                catch (Exception fault)
                {
                    // The game plays on, compiling as it goes, but a walk that stops is a fault of this code.
                    Log.Fault(fault);
                }

                // The walk leaves megabytes of method bodies and reflection behind, once. They are given back while the intro
                // still plays, as the collection stops every thread; on a machine so busy that the walk ends later, they stay.
                if (App.Scenes.Current != Scenes.SceneName.Main)
                {
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    NativeHeap.GiveBack();
                }
            });
        }
    }

    /// <summary>Compiles every method of the assemblies and what they call of the library's generic code.</summary>
    public static void Compile(IReadOnlyCollection<Assembly> assemblies) => new Walk(assemblies).Run(assemblies.SelectMany(assembly => assembly.GetTypes()));

    /// <summary>Compiles every method of the types and what they call; calls into the assemblies of the types are followed to any depth.</summary>
    public static void Compile(IReadOnlyCollection<Type> types) => new Walk([.. types.Select(type => type.Assembly).Distinct()]).Run(types);

    private sealed class Walk(IReadOnlyCollection<Assembly> own)
    {
        private readonly HashSet<MethodBase> seen = [];
        private readonly HashSet<Type> seenTypes = [];

        public void Run(IEnumerable<Type> types)
        {
            var list = types.ToList();
            foreach (var type in list)
                VisitType(type, LibraryDepth);

            // A dictionary keyed by an enum makes its comparer by reflection, out of sight of the calls followed here.
            foreach (var type in list.Where(type => type.IsEnum))
                VisitOverrides(typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null)!.GetType(), 1);
        }

        private void VisitType(Type type, int depth)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Visit(method, depth);
        }

        /// <summary>Once an object of a type is made, its overrides may run: they are called through their base or interface.</summary>
        private void VisitOverrides(Type type, int depth)
        {
            for (var at = type; at is { IsGenericType: true }; at = at.BaseType)
            {
                foreach (var method in at.GetMethods(Declared).Where(method => method.IsVirtual))
                    Visit(method, depth);
                if (at.TypeInitializer is { } initializer)
                    Visit(initializer, depth);
            }
        }

        private void Visit(MethodBase method, int depth)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !InIntermediateLanguage(method) || !seen.Add(method))
                return;

            if (!Prepare(method))
                return;
            foreach (var callee in Callees(method))
            {
                if (own.Contains(callee.Module.Assembly))
                    Visit(callee, depth);
                else if (depth > 0 && OverValueTypes(callee))
                {
                    Visit(callee, depth - 1);
                    if (callee.IsConstructor && seenTypes.Add(callee.DeclaringType!))
                        VisitOverrides(callee.DeclaringType!, depth - 1);
                }
            }
        }

        private static bool Prepare(MethodBase method)
        {
            try
            {
                // Without an entry point of its own, an interface method such as an iterator's MoveNext would be left for its first call.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. Arguments(method).Select(argument => argument.TypeHandle)]);
                return true;
            }
            catch (Exception missing) when (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl) && missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // A call into a native library that only other systems have, such as the C library's heap calls off Linux: preparing
                // it loads the library, and the game never makes the call here.
                return false;
            }
        }

        /// <summary>Not a call into the runtime itself, which has no body to compile.</summary>
        private static bool InIntermediateLanguage(MethodBase method) =>
            (method.MethodImplementationFlags & (MethodImplAttributes.CodeTypeMask | MethodImplAttributes.InternalCall)) == MethodImplAttributes.IL;

        /// <summary>The library shares one compiled copy of generic code among all reference types, but needs one per value type.</summary>
        private static bool OverValueTypes(MethodBase method) => Arguments(method).Any(HoldsValueType);

        private static IEnumerable<Type> Arguments(MethodBase method) =>
            (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

        private static bool HoldsValueType(Type type) => type.IsValueType || (type.IsGenericType && type.GetGenericArguments().Any(HoldsValueType));

        /// <summary>The methods and constructors that the method's body calls or refers to.</summary>
        private static IEnumerable<MethodBase> Callees(MethodBase method)
        {
            byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (int at = 0; at < body.Length;)
            {
                var code = Codes[body[at] == 0xFE ? (short)(0xFE00 | body[at + 1]) : body[at]];
                at += code.Size;
                if (code.OperandType == OperandType.InlineMethod && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } callee)
                    yield return callee;

                at += code.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                    _ => 4,
                };
            }
        }

        private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
        {
            try
            {
                return module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
            {
                // Left for its first call, as any code is.
                return null;
            }
        }
    }
}
