using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glintmere.Runtime;

/// <summary>
/// The first values of an assembly's static fields, so that one process can boot an app many times. It covers
/// assignable fields, the elements of arrays, and collections that start empty; other readonly fields are constants.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];

    /// <summary>Takes the values as they are now, so call it before the assembly's code has run.</summary>
    public StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !type.IsEnum && !IsGenerated(type));
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)).Where(field => !field.IsLiteral))
            Remember(field);
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private void Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(null, first));

        if (first is Array array)
        {
            var elements = (Array)array.Clone();
            restorers.Add(() => Array.Copy(elements, array, elements.Length));
        }
        else if (first is IEnumerable items && first.GetType().GetMethod("Clear", []) is { } clear && !items.GetEnumerator().MoveNext())
        {
            restorers.Add(() => clear.Invoke(first, null));
        }
    }

    // A generic base has its statics once per type argument, and only its subclasses name those.
    private static IEnumerable<Type> WithBases(Type type)
    {
        for (Type? current = type; current != null; current = current.BaseType)
            yield return current;
    }

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.FullName!.Contains('<');
}
